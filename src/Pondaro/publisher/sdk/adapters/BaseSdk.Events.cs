using System.Globalization;

namespace Pondaro;

/// <summary>Trace events and user properties. The facade hands every event to <see cref="Track"/> and every user
/// property to <see cref="TrackUserProperty"/>; the other slots are for channels that take their own forms. With
/// the defaults no event leaves the device.</summary>
public abstract partial class BaseSdk
{
    public virtual void DotEvent(string eventName, string field, string value, EventLevel level) => DotEventLine(eventName, field, value, level);

    public virtual void DotEvent(string eventName, string field, int value, EventLevel level) => DotEventLine(eventName, field, value, level);

    public virtual void DotEvent(string eventName, string field, float value, EventLevel level) => DotEventLine(eventName, field, value, level);

    public virtual void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[] keyValues) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "DoEventMultipleWithLevel  未实现！  eventName：{0}  level:{1} keyValues:{2}",
            eventName, level, keyValues.ToZJson()));

    public virtual void DoEventMultiple(string eventName, params object?[] keyValues) =>
        Verbose("DoEventMultiple  未实现！  eventName：" + eventName + " keyValues:" + keyValues.ToZJson());

    public virtual void DoEventMultiple(string eventName, KVItems items, EventLevel level) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "DoEventMultiple  未实现！  eventName：{0} items:{1} level:{2}", eventName, items.ToZJson(), level));

    public virtual void SetUserProperty(params object?[] data) => Verbose("SetUserProperty  未实现！  data：" + data.ToZJson() + " ");

    public virtual void SetUserProperty(KVItems items) => Verbose("SetUserProperty  未实现！  items：" + items.ToZJson() + " ");

    public virtual void TrackUserProperty(KVItems items) => Verbose("TrackUserProperty  未实现！  items：" + items.ToZJson());

    /// <summary>Sends one trace event to the channel.</summary>
    public virtual void Track(string eventName, KVItems items, EventLevel level = EventLevel.Level_0) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "Track  未实现！ eventName：{0} items：{1} level：{2}", eventName, items.ToZJson(), level));

    private static void DotEventLine(string eventName, string field, object value, EventLevel level) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "DotEvent  未实现！  eventName：{0}  field:{1} value:{2} level:{3}", eventName, field, value, level));
}
