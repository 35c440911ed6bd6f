using Autofac;
using Trelk.Engine.Messaging;

namespace Trelk.Engine.Injection;

/// <summary>
/// The services of the project or of one scene. A scene's container sees the project's services, and both see the
/// engine's; each can also be asked for itself.
/// </summary>
public sealed class Container : IDisposable
{
    // Every service is a single instance, and templates ask for the same ones again and again.
    private readonly Dictionary<Type, object> _resolved = [];
    private readonly List<IInitializable> _initializables = [];
    private readonly List<ITickable> _tickables = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly Dictionary<string, object> _byId = [];
    private IReadOnlyList<Binding> _bindings = [];
    private ILifetimeScope _scope = null!;

    private Container()
    {
    }

    /// <summary>The handlers subscribed to the message types bound here, from whichever scene.</summary>
    public int SubscriptionCount => Brokers.Sum(static broker => broker.SubscriptionCount);

    internal List<ICountsSubscriptions> Brokers { get; } = [];

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T), isOptional: false)!;

    /// <summary>The service, or null when nothing is bound under <typeparamref name="T"/>.</summary>
    public T? TryResolve<T>()
        where T : class => (T?)Resolve(typeof(T), isOptional: true);

    /// <summary>
    /// Keeps an object that is made in play under a name, for <see cref="ResolveId{T}"/> to hand out. A later object under
    /// the same name takes its place.
    /// </summary>
    public void BindId(string id, object instance) => _byId[id] = instance;

    /// <summary>The object kept under the name, or null when there is none or it is no <typeparamref name="T"/>.</summary>
    public T? ResolveId<T>(string id)
        where T : class => _byId.GetValueOrDefault(id) as T;

    /// <summary>Fills the members of an object that are marked with <see cref="InjectAttribute"/>.</summary>
    public void Inject(object target) => InjectionPlan.For(target.GetType()).Apply(target, this);

    public void Dispose()
    {
        RunEach(_disposables, static service => service.Dispose());
        _disposables.Clear();
        _tickables.Clear();
        _scope.Dispose();
    }

    /// <summary>The outermost container, with each service under its own class and its base classes.</summary>
    internal static Container ForEngine(IEnumerable<object> services)
    {
        var builder = new ContainerBuilder();
        foreach (var service in services)
        {
            for (var type = service.GetType(); type != typeof(object); type = type.BaseType!)
            {
                builder.RegisterInstance(service).As(type).ExternallyOwned();
            }
        }

        builder.Register(_ => GameHost.Current.Scenes).ExternallyOwned();
        return new Container { _scope = builder.Build() };
    }

    internal Container CreateChild(Scene scene, IEnumerable<IInstaller> installers)
    {
        var child = new Container();
        var bindings = new Bindings(child, scene);
        bindings.Instance(child);
        foreach (var installer in installers)
        {
            installer.InstallBindings(bindings);
        }

        child._bindings = bindings.All;
        child._scope = _scope.BeginLifetimeScope(builder =>
        {
            foreach (var binding in bindings.All)
            {
                binding.Register(builder, child);
            }
        });
        return child;
    }

    /// <summary>Makes the eager services, and those that take part in the initialise, tick or dispose lists.</summary>
    internal void CreateEagerServices()
    {
        foreach (var binding in _bindings)
        {
            if (binding.IsEager)
            {
                binding.Resolve(_scope);
            }

            Enrol(binding, _initializables);
            Enrol(binding, _tickables);
            Enrol(binding, _disposables);
        }
    }

    internal void Initialize() => RunEach(_initializables, static service => service.Initialize());

    internal void Tick() => RunEach(_tickables, static service => service.Tick());

    internal object? Resolve(Type type, bool isOptional)
    {
        if (_resolved.TryGetValue(type, out var service))
        {
            return service;
        }

        if (_scope.TryResolve(type, out service))
        {
            return _resolved[type] = service;
        }

        return isOptional ? null : throw new InvalidOperationException($"Nothing is bound under {type}.");
    }

    private static void RunEach<T>(List<T> services, Action<T> step)
    {
        foreach (var service in services)
        {
            try
            {
                step(service);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, service);
            }
        }
    }

    private void Enrol<T>(Binding binding, List<T> list)
    {
        if (binding.Serves<T>())
        {
            list.Add((T)binding.Resolve(_scope));
        }
    }
}
