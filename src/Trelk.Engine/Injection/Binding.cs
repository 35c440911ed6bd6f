using Autofac;
using Autofac.Builder;

namespace Trelk.Engine.Injection;

/// <summary>One service of a container: always a single instance, bound under its own class unless told otherwise.</summary>
public sealed class Binding
{
    private readonly Type _type;
    private readonly Func<object>? _source;
    private readonly int _key;
    private readonly List<Type> _contracts = [];
    private object[] _arguments = [];

    /// <param name="source">Gives the instance; without one the container constructs it.</param>
    /// <param name="key">Tells it from the container's other bindings. Autofac remembers every key that a child scope
    /// was asked for in the outer registries for good, so a key must hold nothing of its scene and be used again.</param>
    internal Binding(Type type, Func<object>? source, int key)
    {
        _type = type;
        _source = source;
        _key = key;
    }

    internal bool IsEager { get; private set; }

    /// <summary>Binds the service under this contract in place of its own class. Contracts add up.</summary>
    public Binding As<TContract>() => As(typeof(TContract));

    /// <summary>Binds it under its interfaces only. That also enrols it for initialising, ticking and disposal.</summary>
    public Binding AsInterfaces()
    {
        _contracts.AddRange(_type.GetInterfaces().Where(contract => contract != typeof(ILifetime)));
        return this;
    }

    public Binding AsSelfAndInterfaces() => As(_type).AsInterfaces();

    /// <summary>Constructor arguments that are not bound in the container, matched by type.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        _arguments = arguments;
        return this;
    }

    /// <summary>Makes the service while the container is built, not at the first request.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    internal Binding As(Type contract)
    {
        if (!contract.IsAssignableFrom(_type))
        {
            throw new ArgumentException($"{_type.Name} is not a {contract.Name}.", nameof(contract));
        }

        _contracts.Add(contract);
        return this;
    }

    internal bool Serves<TContract>() => _contracts.Contains(typeof(TContract));

    internal object Resolve(IComponentContext context) => context.ResolveKeyed(_key, typeof(object));

    internal void Register(ContainerBuilder builder, Container container)
    {
        Type[] contracts = _contracts.Count > 0 ? [.. _contracts] : [_type];

        // Autofac would dispose in reverse order of creation; the container does it in binding order.
        if (_source is { } source)
        {
            var registration = RegistrationBuilder.ForDelegate(_type, (_, _) => source());
            registration.As(contracts).Keyed<object>(_key).SingleInstance().ExternallyOwned();
            builder.RegisterComponent(RegistrationBuilder.CreateRegistration(registration));
            return;
        }

        builder.RegisterType(_type).As(contracts).Keyed<object>(_key).SingleInstance().ExternallyOwned()
            .WithParameter(
                (parameter, _) => _arguments.Any(parameter.ParameterType.IsInstanceOfType),
                (parameter, _) => _arguments.First(parameter.ParameterType.IsInstanceOfType))
            .OnActivating(activation => container.Inject(activation.Instance));
    }
}
