using System.Collections;

namespace Vuvud.Platform.Core;

/// <summary>
/// A behaviour attached to an object. The world calls the lifecycle methods in its documented frame
/// order: Awake and OnEnable when the object wakes, Start once before the first Update, then
/// Update / FixedUpdate / LateUpdate every frame while enabled, OnDisable and OnDestroy at the end.
/// </summary>
public abstract class Component : WorldObject
{
    private bool enabledSelf = true;
    private GameObject? owner;

    internal bool awoken;
    internal bool started;
    internal bool enableNotified;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public World World => gameObject.World;

    public override string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value)
            {
                return;
            }

            enabledSelf = value;
            if (awoken && gameObject.activeInHierarchy)
            {
                World.EnabledChanged(this, value);
            }
        }
    }

    /// <summary>Enabled and on an active object: the component takes part in the frame.</summary>
    public bool isActiveAndEnabled => enabledSelf && !destroyed && gameObject.activeInHierarchy;

    internal void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Another collider began to overlap a trigger of this object, or this object's collider entered a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }

    /// <summary>Every fixed step while the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Physics.Collider other) { }

    /// <summary>The overlap ended: moved apart, disabled or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }

    protected internal virtual void OnCollisionEnter(Physics.Collision collision) { }

    protected internal virtual void OnCollisionExit(Physics.Collision collision) { }

    /// <summary>The pointer came over one of this object's colliders.</summary>
    protected internal virtual void OnPointerEnter() { }

    /// <summary>Every frame while the pointer is over this object.</summary>
    protected internal virtual void OnPointerOver() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>The button went down with the pointer over this object.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>Every frame after the press while the button stays held, wherever the pointer is.</summary>
    protected internal virtual void OnPointerDrag() { }

    /// <summary>The button came up after a press on this object, wherever the pointer is.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Whether this component wants Update / LateUpdate calls; lets idle components cost nothing.</summary>
    protected internal virtual bool WantsFrameCalls => true;

    /// <summary>Calls <paramref name="method"/> of this component after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(Action method, float seconds) => World.Scheduler.Add(this, method, seconds);

    public void CancelInvoke(Action method) => World.Scheduler.Cancel(this, method.Method.Name);

    public void CancelInvoke() => World.Scheduler.CancelAll(this);

    public bool IsInvoking(Action method) => World.Scheduler.IsPending(this, method.Method.Name);

    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine coroutine) => World.Coroutines.Stop(coroutine);

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);
}
