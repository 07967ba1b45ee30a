using Pondaro.Engine;

namespace Pondaro;

/// <summary>Each entry's picture and display name, looked up once and kept for the scene: paging the grid binds
/// twelve cells at a time, and the tables' name lists are made anew on every look-up.</summary>
public sealed class EntryPictures
{
    private readonly Sprite?[] _pictures;
    private readonly string?[] _names;
    private readonly bool[] _looked;

    public EntryPictures(int count)
    {
        _pictures = new Sprite?[count + 1];
        _names = new string?[count + 1];
        _looked = new bool[count + 1];
    }

    /// <summary>The picture of entry <paramref name="entry"/> (from 1); null without the creature atlas.</summary>
    public Sprite? Picture(int entry)
    {
        Look(entry);
        return _pictures[entry];
    }

    /// <summary>The display name of entry <paramref name="entry"/>.</summary>
    public string Name(int entry)
    {
        Look(entry);
        return _names[entry] ?? "";
    }

    private void Look(int entry)
    {
        if (_looked[entry])
            return;
        var pro = Singleton<Pro>.Instance;
        var data = pro.collectionData.getData(entry);
        _names[entry] = CollectionEntries.DisplayName(pro, data);
        _pictures[entry] = CollectionEntries.Picture(pro, data);
        _looked[entry] = true;
    }
}
