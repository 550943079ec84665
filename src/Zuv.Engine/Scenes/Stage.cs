namespace Zuv.Engine;

/// <summary>The running game: one clock, one frame loop, the current scene and the layers that outlive it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>Frames after the one that builds a scene until what it built is moved out of the young objects.</summary>
    private const int SettlingFrames = 3;

    private static Stage? current;

    private readonly TimeProvider clock;
    private readonly Dictionary<string, Func<Component>> scenes = [];
    private Scope sceneScope;
    private string? nextScene;
    private bool buildingPersistent;

    public Stage(TimeProvider clock)
    {
        this.clock = clock;
        Scheduler = new Scheduler(clock);
        Background = new Background(this);
        AppScope = new Scope(this, null);
        sceneScope = AppScope.CreateChild();
        current = this;
    }

    /// <summary>Raised, on any thread, when a window that sleeps through <see cref="IdleTime"/> has to step again.</summary>
    public event Action Woken
    {
        add => Scheduler.Woken += value;
        remove => Scheduler.Woken -= value;
    }

    /// <summary>Raised after a scene has woken and before it starts.</summary>
    public event Action? SceneChanged;

    /// <summary>Raised at the start of the frame after <see cref="Quit"/>.</summary>
    public event Action? Quitting;

    internal event Action<bool>? PauseChanged;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public StageView View { get; } = new();

    public Background Background { get; }

    /// <summary>The lifetime of the whole run, for services that survive scene loads.</summary>
    public Scope AppScope { get; }

    public Component? Scene { get; private set; }

    public string SceneName { get; private set; } = "";

    public bool IsLoading => nextScene is not null;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds of game time since the stage began.</summary>
    public double Time => Scheduler.Moment;

    public double DeltaTime => Scheduler.DeltaTime;

    /// <summary>The local date and time.</summary>
    public DateTimeOffset Now => clock.GetLocalNow();

    public TimeZoneInfo TimeZone => clock.LocalTimeZone;

    /// <summary>Seconds for which no frame is needed.</summary>
    public double IdleTime => IsLoading ? 0 : Scheduler.IdleTime;

    internal Scheduler Scheduler { get; }

    public void AddScene(string name, Func<Component> create) => scenes[name] = create;

    /// <summary>
    /// Replaces the scene at the start of the next frame, so the caller always finishes in a live scene. Clears the young
    /// objects first, for the build (see <see cref="CollectYoungObjects"/>).
    /// </summary>
    public void LoadScene(string name)
    {
        if (!scenes.ContainsKey(name))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        nextScene = name;
        CollectYoungObjects();
        Scheduler.Wake();
    }

    /// <summary>Builds a component that survives scene loads and puts it above the scene and all earlier layers.</summary>
    public T AddLayer<T>(Func<T> create) where T : Component
    {
        buildingPersistent = true;
        var layer = create();
        buildingPersistent = false;
        View.Children.Add(layer);
        return layer;
    }

    /// <summary>Hides a layer and removes it in the next frame: its owner may be ending because the toolkit is taking the view apart.</summary>
    public void RemoveLayer(Component layer)
    {
        layer.IsVisible = false;
        Post(() => View.Children.Remove(layer));
    }

    /// <summary>Hands an action from any thread to the start of the next frame. Actions run in the order posted.</summary>
    public void Post(Action action) => Scheduler.Post(action);

    /// <summary>Runs one frame at the clock's present time.</summary>
    public void Step()
    {
        Scheduler.Step(() => Guard.Run(ChangeScene));
        (View.Parent as CanvasScaler)?.RefreshBleeds();
    }

    /// <summary>Asks whoever shows the stage to end the program.</summary>
    public void Quit() => Post(() => Quitting?.Invoke());

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    public void Dispose()
    {
        AppScope.Stop();
        View.Children.Clear();
        if (current == this)
            current = null;
    }

    internal Scope CreateComponentScope() => (buildingPersistent ? AppScope : sceneScope).CreateChild();

    private void ChangeScene()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        Scheduler.NoteSceneBuilt();

        sceneScope.Stop();
        // Taking the old scene's controls apart costs as much as a part of the build: it is hidden now and leaves the
        // view in a later frame, after the one that handles the new scene's first answers.
        if (Scene is { } old)
        {
            old.IsVisible = false;
            AfterFrames(2, () => View.Children.Remove(old));
        }

        Scene = null;
        sceneScope = AppScope.CreateChild();
        SceneName = name;
        Scene = scenes[name]();
        View.Children.Insert(0, Scene);
        SceneChanged?.Invoke();
        AfterFrames(SettlingFrames, CollectYoungObjects);
    }

    /// <summary>Runs an action so many frames after the one that is building a scene, each frame a step of its own.</summary>
    private void AfterFrames(int frames, Action action) =>
        AppScope.Invoke(frames == 0 ? action : () => AfterFrames(frames - 1, action), 0);

    /// <summary>
    /// A new scene is a burst of objects that live, and a collection that comes while it is being built stops that frame
    /// for as long again as it takes to move them. So the young garbage is cleared in the frame that asks for a scene,
    /// which gives the build a whole allowance; and what the build and its first answers made is moved soon after, in a
    /// frame of its own, and not at some moment of play. Counted in frames rather than time: a frame that runs late must
    /// not find the collection due on top of its own work.
    /// </summary>
    private static void CollectYoungObjects() => GC.Collect(0, GCCollectionMode.Forced, blocking: true);
}
