namespace Engine.Platform;

/// <summary>Named text values kept by a service away from this machine.</summary>
public interface ICloud
{
    /// <summary>The service has answered, with success or failure.</summary>
    bool Ready { get; }

    /// <summary>The stored values were read and can be trusted.</summary>
    bool Loaded { get; }

    /// <summary>Raised once on the main thread when the service has answered; the flag tells whether the values were read.</summary>
    event Action<bool>? LoadCompleted;

    /// <summary>The value of a variable, or null when it has none or the service has not loaded.</summary>
    string? Get(string name);

    /// <summary>Stores a value. False when it could not be kept.</summary>
    bool Set(string name, string value);

    /// <summary>For the host, once a frame: delivers what the service has answered.</summary>
    void Poll();
}
