using Pondaro.Engine;

namespace Pondaro;

/// <summary>Names an ad impression's category and place; nothing reads it.</summary>
public sealed class Impression : Component
{
    public string sort = "";
    public string position = "";
}
