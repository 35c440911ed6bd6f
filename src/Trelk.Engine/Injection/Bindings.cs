using Trelk.Engine.Messaging;

namespace Trelk.Engine.Injection;

/// <summary>What an <see cref="IInstaller"/> fills. The order of the bindings is the order of the services' steps.</summary>
public sealed class Bindings
{
    private readonly List<Binding> _all = [];

    internal Bindings(Container container, Scene scene)
    {
        Container = container;
        Scene = scene;
    }

    /// <summary>The container being filled. It resolves nothing until every installer has run.</summary>
    public Container Container { get; }

    /// <summary>The scene that the container serves: built, but not yet injected or created.</summary>
    public Scene Scene { get; }

    internal IReadOnlyList<Binding> All => _all;

    /// <summary>A plain service: its constructor is filled, then its members marked for injection.</summary>
    public Binding New<T>()
        where T : class => Add(typeof(T), null);

    /// <summary>
    /// A component that the scene already has. It is injected and created with the rest of the scene, after the eager
    /// services, so a constructor may keep it but should not call it yet.
    /// </summary>
    public Binding Found<T>()
        where T : class =>
        Add(typeof(T), () => Scene.Find<T>() ?? throw new InvalidOperationException($"{Scene.Name} has no {typeof(T).Name}."));

    /// <summary>A new component on a new object of the scene.</summary>
    public Binding OnNewObject<T>()
        where T : Component, new() => Add(typeof(T), () => Scene.Add(typeof(T).Name).Add<T>());

    /// <summary>A given object, under its concrete class.</summary>
    public Binding Instance(object instance) => Add(instance.GetType(), () => instance);

    /// <summary>The publisher and the subscriber of one message type.</summary>
    public void Message<T>()
    {
        var broker = new MessageBroker<T>();
        Container.Brokers.Add(broker);
        Instance(broker).As<IPublisher<T>>().As<ISubscriber<T>>().As<MessageBroker<T>>();
    }

    private Binding Add(Type type, Func<object>? source)
    {
        _all.Add(new Binding(type, source, _all.Count));
        return _all[^1];
    }
}
