/*
 * Checks dependency injection in a real host with two scopes: a project container in the
 * persistent scene, and the containers of scenes loaded over it. The constructor binds a journal,
 * a few services and a component for the project, and the tests add scenes with bindings of their
 * own. Services write their life steps to the shared journal, so order and lifetime are read from
 * its entries. The host is created anew for each test and disposed after it.
 */
using Trelk.Engine.Injection;
using Trelk.Engine.Messaging;

namespace Trelk.Engine.Tests.Injection;

public sealed class ContainerTests : IDisposable
{
    private readonly List<string> _journal = [];
    private readonly GameHost _host;

    public ContainerTests()
    {
        _host = new GameHost(new HostOptions
        {
            BuildProject = scene =>
            {
                scene.Add("Project").Add(new Installer(bindings =>
                {
                    // The container hands out this very list, so services write where the tests
                    // read.
                    bindings.Instance(_journal);
                    bindings.Message<string>();
                    // Bound before Inner although it depends on it, which tells the order of
                    // creation apart from the order of binding.
                    bindings.New<Outer>().AsSelfAndInterfaces();
                    bindings.New<Inner>().AsSelfAndInterfaces();
                    // Bound without its interfaces, so it is created but never initialized, ticked
                    // or disposed by the container.
                    bindings.New<Unlisted>().Eager();
                    bindings.Found<Consumer>();
                }));
                scene.Add("Found").Add<Consumer>();
            },
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Services_are_made_dependencies_first_but_take_their_steps_in_binding_order()
    {
        _host.RunFrame(0.02f);
        // Disposed here so that the journal holds the last steps. The test class disposes the host
        // once more afterwards, so a second call must do no harm.
        _host.Dispose();

        Assert.Equal(
            "new Inner, new Outer, new Unlisted, initialize Outer, initialize Inner, tick Outer, tick Inner, dispose Outer, dispose Inner",
            string.Join(", ", _journal));
    }

    [Fact]
    public void A_scene_sees_the_project_and_takes_its_own_services_with_it()
    {
        var project = _host.Scenes.Persistent.Container;
        var scene = _host.Scenes.LoadNow(new SceneDefinition("Level", level => level.Add("Context").Add(new Installer(bindings =>
        {
            // The argument fills the string parameter, for which there is no binding, while the
            // journal comes from the project.
            bindings.New<SceneService>().AsSelfAndInterfaces().WithArguments("extra");
            bindings.OnNewObject<Consumer>().Eager();
        }))));
        // A copy made during play belongs to the active scene, so it gets the scene's service as
        // well as the project's Inner.
        var copy = new Template("Copy", root => root.Add<Consumer>()).Create().Require<Consumer>();

        Assert.Equal("extra", copy.SeenAtCreation?.Argument);
        Assert.Same(project.Resolve<Inner>(), copy.Inner);
        Assert.Same(scene.Container.Resolve<SceneService>(), scene.Container.Resolve<Consumer>().SeenAtCreation);
        // The project has its own consumer, made without the scene's service. Scopes look outward
        // only, so the project never sees what a scene binds.
        Assert.Null(project.Resolve<Consumer>().SeenAtCreation);
        Assert.Null(project.TryResolve<SceneService>());

        // Drops the entries so far, so that the one left shows that the project's services outlive
        // the scene.
        _journal.Clear();
        _host.Scenes.LoadNow(new SceneDefinition("Empty", _ => { }));
        Assert.Equal(["dispose SceneService"], _journal);
    }

    [Fact]
    public void An_unloaded_scene_and_its_services_can_be_collected()
    {
        var scene = LoadLevelWithServices();
        // Loading another scene makes the host let go of the first one, which would otherwise stay
        // reachable as the active scene.
        _host.Scenes.LoadNow(new SceneDefinition("Empty", _ => { }));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(scene.TryGetTarget(out _), "The outer registries keep what the scene's were asked for.");
    }

    [Fact]
    public void Publishers_reach_subscribers_of_any_scope()
    {
        var project = _host.Scenes.Persistent.Container;
        using var subscription = project.Resolve<ISubscriber<string>>().Subscribe(_journal.Add);

        project.Resolve<Consumer>().Publisher.Publish("hello");

        // The journal already holds the creation of services, so only the last entry counts.
        Assert.Equal("hello", _journal[^1]);
    }

    [Fact]
    public void An_object_made_in_play_is_handed_out_by_its_name_and_only_as_what_it_is()
    {
        var container = _host.Scenes.Persistent.Container;
        Assert.Null(container.ResolveId<List<string>>("Kept"));

        var (first, second) = (new List<string>(), new List<string>());
        container.BindId("Kept", first);
        container.BindId("Kept", second);

        // The later object replaces the earlier one of the same name. A wrong type or an unknown
        // name gives null and does not throw.
        Assert.Same(second, container.ResolveId<List<string>>("Kept"));
        Assert.Null(container.ResolveId<Consumer>("Kept"));
        Assert.Null(container.ResolveId<List<string>>("Other"));
    }

    // Not inlined, so that no local of the test keeps the scene.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Scene> LoadLevelWithServices()
    {
        var scene = _host.Scenes.LoadNow(new SceneDefinition("Level", level => level.Add("Context").Add(new Installer(bindings =>
        {
            bindings.New<SceneService>().AsSelfAndInterfaces().WithArguments("extra");
            bindings.OnNewObject<Consumer>().Eager();
        }))));
        // Asks the container once more after loading, so that anything an outer registry remembers
        // of the request would keep the scene alive.
        scene.Container.Resolve<SceneService>();
        return new WeakReference<Scene>(scene);
    }

    private sealed class Installer(Action<Bindings> install) : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => install(bindings);
    }

    /// <summary>
    /// Notes each life step under the name of the concrete class, as in "tick Outer". The creation
    /// is noted in the base constructor, when the dependencies passed to it already exist.
    /// </summary>
    private abstract class Service : IInitializable, ITickable, IDisposable
    {
        private readonly List<string> _journal;

        protected Service(List<string> journal)
        {
            _journal = journal;
            Note("new");
        }

        public void Initialize() => Note("initialize");

        public void Tick() => Note("tick");

        public void Dispose() => Note("dispose");

        private void Note(string step) => _journal.Add($"{step} {GetType().Name}");
    }

    private sealed class Inner(List<string> journal) : Service(journal);

    private sealed class Unlisted(List<string> journal) : Service(journal);

    private sealed class Outer(List<string> journal, Inner inner) : Service(journal)
    {
        public Inner Inner => inner;
    }

    private sealed class SceneService(List<string> journal, string argument) : Service(journal)
    {
        public string Argument => argument;
    }

    /// <summary>
    /// Takes its dependencies in three ways: through a field, a property and a method.
    /// </summary>
    private sealed class Consumer : Component
    {
        /// <summary>
        /// Stays null where no scene service is bound, as in the project, instead of failing the
        /// injection.
        /// </summary>
        [Inject(Optional = true)]
        private readonly SceneService? _sceneService = null;

        [Inject]
        public IPublisher<string> Publisher { get; private set; } = null!;

        public Inner? Inner { get; private set; }

        public SceneService? SeenAtCreation { get; private set; }

        [Inject]
        public void Construct(Inner inner) => Inner = inner;

        /// <summary>
        /// Copies the field at this moment, which proves that injection comes before OnCreate.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = _sceneService;
    }
}
