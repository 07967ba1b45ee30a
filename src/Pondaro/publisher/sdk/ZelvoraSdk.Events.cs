using Pondaro.Engine;

namespace Pondaro;

/// <summary>Trace events and user properties. Every form ends in the adapter's <see cref="BaseSdk.Track"/> or
/// <see cref="BaseSdk.TrackUserProperty"/>. Sending never waits and never throws into the game: a failure is logged
/// and the event is dropped.</summary>
public sealed partial class ZelvoraSdk
{
    /// <summary>An event of one item; a missing value counts as 1.</summary>
    public void Track(string eventName, string field, object? value, EventLevel level) =>
        SendTrack(eventName, new KVItems { { field, value ?? 1 } }, level);

    public void DotEvent(string eventName, string field, string value, EventLevel level) => Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) => Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) => Track(eventName, field, value, level);

    public void Track(string eventName, KVItems items, EventLevel level) => SendTrack(eventName, items, level);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level) => SendTrack(eventName, items, level);

    /// <summary>An event of keys and values given in turn: key, value, key, value.</summary>
    public void DoEventMultiple(string eventName, params object?[]? keyValues) => SendTrack(eventName, ObjectsToKvItems(keyValues), EventLevel.Level_0);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        SendTrack(eventName, ObjectsToKvItems(keyValues), level);

    /// <summary>User properties of keys and values given in turn; nothing at all while they are switched off.</summary>
    public void SetUserProperty(params object?[]? keyValues)
    {
        if (UserPropertyIsEnable)
            TrackUserProperty(ObjectsToKvItems(keyValues));
    }

    public void SetUserProperty(KVItems items) => TrackUserProperty(items);

    public void TrackUserProperty(string property, object? value) => TrackUserProperty(new KVItems { { property, value } });

    public void TrackUserProperty(KVItems items)
    {
        if (!UserPropertyIsEnable)
        {
            Log("[ZelvoraSdk] 用户属性开关已关闭，略过上报");
            return;
        }

        if (_sdk is null)
            return;
        try
        {
            _sdk.TrackUserProperty(items);
        }
        catch (Exception e)
        {
            Engine.Log.Error("[ZelvoraSdk] user property not sent: " + e.GetType().Name + ": " + e.Message);
        }
    }

    /// <summary>Pairs keys and values given in turn; a last key without a value is dropped, and a key given twice
    /// keeps its later value.</summary>
    public static KVItems ObjectsToKvItems(object?[]? keyValues)
    {
        var items = new KVItems();
        if (keyValues is null)
            return items;
        for (var i = 0; i + 1 < keyValues.Length; i += 2)
        {
            if (keyValues[i] is { } key)
                items.Add(key, keyValues[i + 1]);
            else
                Engine.Log.Warn("[ZelvoraSdk] an event item without a key is dropped");
        }

        return items;
    }

    private void SendTrack(string eventName, KVItems items, EventLevel level)
    {
        if (_sdk is null)
            return;
        try
        {
            _sdk.Track(eventName, items, level);
        }
        catch (Exception e)
        {
            Engine.Log.Error("[ZelvoraSdk] event " + eventName + " not sent: " + e.GetType().Name + ": " + e.Message);
        }
    }
}
