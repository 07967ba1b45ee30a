using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class WorldSystemTests
{
    /// <summary>Stands for a service that runs game code in its step (callbacks, events) and so may be the first to
    /// ask for another service.</summary>
    private sealed class CallsOut : WorldSystem
    {
        public override int Order => 5;
        public int Early, Steps, Late, Ends;

        protected internal override void EarlyUpdate()
        {
            Early++;
            World.GetSystem<EarlyJoiner>();
        }

        protected internal override void Update()
        {
            Steps++;
            World.GetSystem<Joiner>();
        }

        protected internal override void LateUpdate() => Late++;

        protected internal override void EndOfFrame() => Ends++;
    }

    private sealed class EarlyJoiner : WorldSystem
    {
        public override int Order => -5;
    }

    private sealed class Joiner : WorldSystem
    {
        public override int Order => -10;
        public int Steps;
        protected internal override void Update() => Steps++;
    }

    [Fact]
    public void A_system_made_during_another_systems_step_does_not_make_that_step_run_twice()
    {
        using var host = new HeadlessHost();
        var caller = host.World.GetSystem<CallsOut>();

        host.Frame();
        Assert.Equal((1, 1, 1, 1), (caller.Early, caller.Steps, caller.Late, caller.Ends));

        host.Frame();
        Assert.Equal((2, 2, 2, 2), (caller.Early, caller.Steps, caller.Late, caller.Ends));
        Assert.Equal(1, host.World.FindSystem<Joiner>()!.Steps); // stepped from the frame after it joined
    }
}
