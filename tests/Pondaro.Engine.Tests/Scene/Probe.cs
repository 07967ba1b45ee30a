/*
 * Writes an entry to Journal from each hook it overrides, so that tests can compare hook order as
 * one list. Probes given the same list interleave their entries and Tag tells them apart, while
 * OnWakeAction runs test code inside wake.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

/// <summary>Records every hook into a shared journal as "name:hook".</summary>
internal class Probe : Component
{
    public List<string> Journal { get; set; } = new();
    public string Tag { get; set; } = "p";
    public Action<Probe>? OnWakeAction { get; set; }

    protected internal override void OnWake()
    {
        Journal.Add($"{Tag}:wake");
        // Runs after the wake entry is written and before enable.
        OnWakeAction?.Invoke(this);
    }

    protected internal override void OnEnable() => Journal.Add($"{Tag}:enable");
    protected internal override void OnStart() => Journal.Add($"{Tag}:start");
    protected internal override void OnUpdate() => Journal.Add($"{Tag}:update");
    protected internal override void OnDisable() => Journal.Add($"{Tag}:disable");
    protected internal override void OnDestroy() => Journal.Add($"{Tag}:destroy");
    protected internal override void OnApplicationPause(bool paused) => Journal.Add($"{Tag}:pause {paused}");
    protected internal override void OnApplicationQuit() => Journal.Add($"{Tag}:quit");
}
