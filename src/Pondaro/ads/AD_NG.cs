namespace Pondaro;

/// <summary>The holder of the blocked-ad list that a scene may keep for its web-view ads.</summary>
public sealed class AD_NG : Engine.Component
{
    /// <summary>Entry 0 is empty; entries 1 to n are the blocked ads.</summary>
    public List<string> list = [""];

    /// <summary>A download of the list succeeded in this run.</summary>
    public bool isComplete;

    public List<string> ng_list => list;
}
