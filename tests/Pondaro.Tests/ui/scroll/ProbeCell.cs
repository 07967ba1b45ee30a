using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A list cell that remembers the item it shows and hides itself outside the list, as cells do.</summary>
internal sealed class ProbeCell : Component, INode
{
    public int Index;

    public void OnUpdateData(int index, int Range)
    {
        Index = index;
        SceneObject.SetActive(index >= 1 && index <= Range);
    }
}
