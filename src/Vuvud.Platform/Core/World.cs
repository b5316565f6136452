using System.Numerics;
using Vuvud.Platform.Animation;

namespace Vuvud.Platform.Core;

/// <summary>
/// Owns the clock, the scenes, the objects, the random source and the services, and runs one frame
/// in a fixed order: input (already read by the host; canvas and 3D pointer events) → fixed steps
/// (FixedUpdate, bodies moved, contacts reported) → Start of new components →
/// Update → due delayed calls → sequences resumed → animators advanced (events fired) → LateUpdate →
/// delayed destroys → pending scene load. Drawing follows, by the host.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly List<GameObject> objects = [];

    // The awoken components that want frame calls (Update, LateUpdate, FixedUpdate), in waking order;
    // the rest (meshes, images, labels: most of a scene) are never visited by the frame loop.
    private readonly List<Component> behaviours = [];
    private readonly List<Component> startQueue = [];
    private readonly List<(WorldObject Obj, double At)> delayedDestroys = [];
    private readonly List<GameObject> dormant = [];
    private Component[] frameBuffer = new Component[64];
    private int deferDepth;
    private double fixedAccumulator;

    // Something was destroyed since the lists were last swept; most frames destroy nothing.
    private bool sweepDue;

    private Prefs.IPreferenceStore? prefs;

    /// <param name="seed">The seed of the world's random source.</param>
    /// <param name="log">The log the world's lines go to; a fresh one with no sinks when not given.</param>
    public World(int seed = 1, Logging.Logger? log = null)
    {
        Log = log ?? new Logging.Logger();
        Time = new GameTime();
        Scheduler = new DelayedCalls(Time);
        Coroutines = new Coroutines(Time);
        Scenes = new SceneManager(this);
        Random = new WorldRandom(seed);
        Animators = new AnimatorSystem();
        current = this;
    }

    /// <summary>The world running on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public static bool HasCurrent => current != null;

    public GameTime Time { get; }
    public DelayedCalls Scheduler { get; }
    public Coroutines Coroutines { get; }
    public SceneManager Scenes { get; }
    public WorldRandom Random { get; }
    public AnimatorSystem Animators { get; }
    public ServiceRegistry Services { get; } = new();
    public Input.InputState Input { get; } = new();
    public UI.UiSystem Ui { get; } = new();
    public Rendering.SceneRenderer Renderer { get; } = new();
    public Physics.PhysicsWorld Physics { get; } = new();

    /// <summary>The world's one-of-a-kind components (its managers), found by type.</summary>
    public InstanceRegistry Instances { get; } = new();

    /// <summary>The fonts the world's labels use.</summary>
    public UI.FontLibrary Fonts { get; } = new();

    /// <summary>The log this world's code writes to.</summary>
    public Logging.Logger Log { get; }

    /// <summary>The saved preferences; the host sets the store before the first scene is built.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Prefs.IPreferenceStore Prefs
    {
        get => prefs ?? throw new InvalidOperationException(
            "No preference store is open: the host must set World.Prefs before the game reads or writes a preference.");
        set => prefs = value;
    }

    /// <summary>Raised when a component wants the application to quit.</summary>
    public bool QuitRequested { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public IReadOnlyList<GameObject> Objects => objects;

    public void MakeCurrent() => current = this;

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="realSeconds"/> of real time.</summary>
    public void Tick(float realSeconds)
    {
        current = this;
        Time.Advance(realSeconds);
        Ui.HandlePointer(Input);
        Physics.HandlePointer(Input, Renderer.Main);
        Ui.HandleKeys(Input);

        fixedAccumulator += Time.deltaTime;
        while (fixedAccumulator >= Time.fixedDeltaTime - 1e-9)
        {
            fixedAccumulator -= Time.fixedDeltaTime;
            ForEachBehaviour(static c => c.FixedUpdate());
            Physics.Step(Time.fixedDeltaTime);
        }

        RunStarts();
        ForEachBehaviour(static c => c.Update());
        Scheduler.RunDue();
        Coroutines.ResumeAll();
        Animators.Advance(Time.deltaTime);
        ForEachBehaviour(static c => c.LateUpdate());
        RunDelayedDestroys();
        SweepDestroyed();
        Scenes.ApplyPendingLoad();
        Input.EndFrame();
    }

    /// <summary>Fills the frame with what the cameras see and the canvases show.</summary>
    public void Render(Rendering.RenderFrame frame)
    {
        current = this;
        frame.Clear();
        frame.WindowWidth = Ui.WindowWidth;
        frame.WindowHeight = Ui.WindowHeight;
        Renderer.Emit(frame, Ui);
        Ui.Emit(frame);
    }

    public GameObject? FindWithTag(string tag) => objects.Find(o => o.tag == tag && o.activeInHierarchy);

    /// <summary>Every active object with the tag, in creation order.</summary>
    public GameObject[] FindGameObjectsWithTag(string tag) => [.. objects.Where(o => o.tag == tag && o.activeInHierarchy)];

    public GameObject? Find(string name) => objects.Find(o => o.name == name && o.activeInHierarchy);

    public T? FindObjectOfType<T>()
        where T : class
    {
        foreach (var o in objects)
        {
            if (!o.destroyed && o.activeInHierarchy && o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Register(GameObject go)
    {
        objects.Add(go);
        if (deferDepth > 0)
        {
            dormant.Add(go);
        }
        else
        {
            go.awakened = true;
        }
    }

    /// <summary>Runs <paramref name="build"/> with waking held back, then wakes what it made, in order.</summary>
    internal void BuildAndWake(Action build)
    {
        var first = dormant.Count;
        deferDepth++;
        try
        {
            build();
        }
        finally
        {
            deferDepth--;
        }

        if (deferDepth > 0)
        {
            return;
        }

        var made = dormant.GetRange(first, dormant.Count - first);
        dormant.RemoveRange(first, dormant.Count - first);
        foreach (var go in made)
        {
            go.awakened = true;
        }

        foreach (var go in made)
        {
            foreach (var c in go.Components.ToArray())
            {
                Wake(c);
            }
        }
    }

    internal GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        GameObject? root = null;
        BuildAndWakeRoot(template, parent, r =>
        {
            r.transform.localPosition = position;
            r.transform.localRotation = rotation;
            root = r;
        });
        return root!;
    }

    internal GameObject Instantiate(Template template, Transform? parent)
    {
        GameObject? root = null;
        BuildAndWakeRoot(template, parent, r => root = r);
        return root!;
    }

    private void BuildAndWakeRoot(Template template, Transform? parent, Action<GameObject> place) =>
        BuildAndWake(() =>
        {
            var r = template.Build();
            if (parent != null)
            {
                r.transform.SetParent(parent);
            }

            place(r);
        });

    internal void Wake(Component c)
    {
        if (c.destroyed || !c.gameObject.activeInHierarchy)
        {
            return;
        }

        if (!c.awoken)
        {
            c.awoken = true;
            if (c.WantsFrameCalls)
            {
                behaviours.Add(c);
            }

            c.Awake();
        }

        if (c.enabled && !c.enableNotified && c.gameObject.activeInHierarchy && !c.destroyed)
        {
            c.enableNotified = true;
            c.OnEnable();
            if (!c.started)
            {
                startQueue.Add(c);
            }
        }
    }

    internal void EnabledChanged(Component c, bool enabled)
    {
        if (enabled)
        {
            Wake(c);
        }
        else if (c.enableNotified)
        {
            c.enableNotified = false;
            c.OnDisable();
        }
    }

    internal void ActivationChanged(GameObject go, bool active)
    {
        if (!active)
        {
            Coroutines.StopAll(go);
        }

        foreach (var c in go.Components.ToArray())
        {
            if (active)
            {
                Wake(c);
            }
            else if (c.enableNotified)
            {
                c.enableNotified = false;
                c.OnDisable();
            }
        }

        foreach (var child in go.transform.Children.ToArray())
        {
            if (child.gameObject.ActiveSelf)
            {
                ActivationChanged(child.gameObject, active);
            }
        }
    }

    internal void Destroy(WorldObject obj, float delay)
    {
        if (delay > 0f)
        {
            delayedDestroys.Add((obj, Time.time + delay));
            return;
        }

        switch (obj)
        {
            case GameObject go:
                DestroyTree(go);
                go.transform.SetParentSilently(null);
                break;
            case Component c:
                DestroyComponent(c);
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    private void DestroyTree(GameObject go)
    {
        foreach (var child in go.transform.Children.ToArray())
        {
            DestroyTree(child.gameObject);
        }

        foreach (var c in go.Components.ToArray())
        {
            DestroyComponent(c);
        }

        go.destroyed = true;
        sweepDue = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.destroyed)
        {
            return;
        }

        if (c.enableNotified)
        {
            c.enableNotified = false;
            c.OnDisable();
        }

        Scheduler.CancelAll(c);
        Coroutines.StopAll(c);
        Instances.Forget(c);
        c.destroyed = true;
        sweepDue = true;
        if (c.awoken)
        {
            c.OnDestroy();
        }
    }

    internal void DestroySceneObjects()
    {
        foreach (var go in objects.ToArray())
        {
            if (!go.destroyed && go.transform.Parent == null && !go.persistent)
            {
                Destroy(go, 0f);
            }
        }

        delayedDestroys.RemoveAll(static d => !d.Obj.IsAlive);
        SweepDestroyed();
        startQueue.RemoveAll(static c => c.destroyed);
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0)
        {
            return;
        }

        var batch = startQueue.ToArray();
        startQueue.Clear();
        foreach (var c in batch)
        {
            if (c.destroyed || c.started)
            {
                continue;
            }

            if (!c.isActiveAndEnabled)
            {
                // Start waits until the component is enabled again.
                continue;
            }

            c.started = true;
            c.Start();
        }
    }

    private void SweepDestroyed()
    {
        if (!sweepDue)
        {
            return;
        }

        sweepDue = false;
        objects.RemoveAll(static o => o.destroyed);
        behaviours.RemoveAll(static c => c.destroyed);
    }

    private void ForEachBehaviour(Action<Component> call)
    {
        var n = behaviours.Count;
        if (frameBuffer.Length < n)
        {
            frameBuffer = new Component[n * 2];
        }

        behaviours.CopyTo(frameBuffer);
        for (var i = 0; i < n; i++)
        {
            var c = frameBuffer[i];
            if (c.started && c.isActiveAndEnabled)
            {
                call(c);
            }

            frameBuffer[i] = null!;
        }
    }

    private void RunDelayedDestroys()
    {
        if (delayedDestroys.Count == 0)
        {
            return;
        }

        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, at) = delayedDestroys[i];
            if (at <= Time.time + 1e-9)
            {
                delayedDestroys.RemoveAt(i);
                if (obj.IsAlive)
                {
                    Destroy(obj, 0f);
                }
            }
        }
    }
}
