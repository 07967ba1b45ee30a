namespace Pondaro;

/// <summary>Calls into the Android side of the application: classes and objects by handle, methods by name.</summary>
public interface IAndroidBridge
{
    /// <summary>The engine's Android player class.</summary>
    object PlayerClass();

    /// <summary>A static field of a class (the player's current activity, say).</summary>
    object? GetStatic(object androidClass, string field);

    object? Call(object target, string method, object?[] args);

    object? CallStatic(object androidClass, string method, object?[] args);
}
