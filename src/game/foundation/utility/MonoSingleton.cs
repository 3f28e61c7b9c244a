using quenlowDrive.Foundation;

namespace Source;

/// <summary>
/// A component of which one lives across scene loads, found or made on demand. A second one removes its own object when
/// it is created.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly object lockObject = new();
    static T? _instance;

    static MonoSingleton() => GameStatics.OnReset(static () => (_instance, AwakeDone, OnInstance) = (null, false, null));

    /// <summary>Raised when an instance registers. Listeners stay subscribed.</summary>
    public static event Action<T>? OnInstance;

    /// <summary>An instance of this kind has been created.</summary>
    public static bool AwakeDone { get; private set; }

    /// <summary>The registered instance, or the first one in the scene; none when there is none. It never makes one.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance) return _instance;
            lock (lockObject)
            {
                var found = Scene.All<T>();
                if (found.Count == 0) return null;
                if (found.Count > 1) Log.Error($"[MonoSingleton] Something went really wrong - there should never be more than 1 {typeof(T).Name}! Reopening the scene might fix it. ");
                return _instance = found[0];
            }
        }
    }

    public static bool HasInstance => _instance;

    /// <summary>The instance, made on a new object of its own name when there is none.</summary>
    /// <param name="dontDestroyOnLoad">Keeps a new object across scene loads; registering keeps it in any case.</param>
    public static T CreateInstance(bool dontDestroyOnLoad)
    {
        if (_instance) return _instance;
        lock (lockObject)
        {
            var found = Scene.All<T>();
            if (found.Count > 0)
            {
                Log.Warning($"[MonoSingleton]: You trying to create instance of {typeof(T).Name}, but it is already existing!");
                if (found.Count > 1) Log.Error($"[MonoSingleton]: Something went really wrong - there should never be more than 1 {typeof(T).Name}! Reopening the scene might fix it. ");
                return _instance = found[0];
            }

            var host = Scene.Add(new SceneObject(typeof(T).Name));
            _instance = host.Add(new T());
            if (dontDestroyOnLoad) Scene.Keep(host);
            return _instance;
        }
    }

    /// <summary>Calls the action with the instance now, or when one registers.</summary>
    public static void SubscribeOnInstance(Action<T>? action)
    {
        if (action is null) return;
        if (_instance) action(_instance);
        else OnInstance += action;
    }

    /// <summary>Runs when this object registers as the instance.</summary>
    protected virtual void Init()
    {
    }

    protected sealed override void OnCreate()
    {
        var self = (T)this;
        if (!_instance || _instance == self)
        {
            bool found = _instance == self;
            _instance = self;
            Init();
            OnInstance?.Invoke(self);

            // One that a lookup found before its creation belongs to its scene and goes with it.
            if (!found) Scene.Keep(Owner);
        }
        else Owner.Remove();

        AwakeDone = true;
    }

    protected override void OnRemove()
    {
        if (_instance == this) _instance = null;
    }
}
