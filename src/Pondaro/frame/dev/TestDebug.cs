using Pondaro.Engine;

namespace Pondaro;

/// <summary>A developer stub without behaviour.</summary>
public sealed class TestDebug : Component
{
}
