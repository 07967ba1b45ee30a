namespace Pondaro.Engine;

/// <summary>A named message of the <see cref="MessageDispatcher"/>; games derive their own kinds from it.</summary>
public class Message
{
    public Message(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    /// <summary>The name listeners register for.</summary>
    public string Name { get; }

    /// <summary>Seconds of real time before delivery: 0 delivers inside the send, a negative delay in the next
    /// frame, a positive one once that much time has passed.</summary>
    public float Delay { get; set; }

    /// <summary>Who sent it, for the listeners; the dispatcher does not read it.</summary>
    public object? Sender { get; set; }

    public override string ToString() => Name;
}
