namespace Pondaro.Engine;

/// <summary>A handler that says, per event kind, whether it takes part, and whether events go on past its object.</summary>
/// <remarks>A component implementing a handler interface without this filter always handles that kind. An event
/// trigger handles only the kinds it has entries for, so a row's trigger with a press entry does not swallow the
/// drag that belongs to the list behind it.</remarks>
public interface IPointerEventFilter
{
    /// <summary>Whether this component wants events of <paramref name="kind"/> now.</summary>
    bool Handles(PointerEventKind kind);

    /// <summary>When true, an event handled on this object also goes on to the next handling ancestor.</summary>
    bool PassesEventsOn { get; }
}
