namespace Pondaro.Engine;

// Pages fed by blocks: drawn only, their pixels never held here whole. A block waits in memory only until the host
// has put it on the device; a released page has no pixels anywhere and is painted again when it is needed.
public partial class Texture
{
    private List<TextureBlock>? _blocks;
    private int _baseVersion;
    private bool _released;
    private bool _onDevice;
    private Action<Texture>? _remake;
    private Lock? _remaking;

    /// <summary>A drawn-only page of the given size that holds no pixels here: sprites go in as blocks
    /// (<see cref="WriteBlock"/>) that the host takes to the device. <paramref name="remake"/> writes every block of
    /// the page again after <see cref="Release"/>.</summary>
    public static Texture ForDevice(int width, int height, string name, Action<Texture>? remake = null) =>
        new(width, height, name, blockFed: true) { _remake = remake };

    /// <summary>The last frame's list that drew the texture (<see cref="DrawList.Builds"/>); 0 when none did.</summary>
    public int ListedAt { get; internal set; }

    /// <summary>A page made by <see cref="ForDevice"/>.</summary>
    public bool FedByBlocks => _blocks is not null;

    /// <summary>Released: its pixels are nowhere until <see cref="Remake"/> writes them again.</summary>
    public bool IsReleased => Volatile.Read(ref _released);

    /// <summary>Whether <see cref="Release"/> may let the page go (it can be painted again).</summary>
    public bool CanRemake => _remake is not null;

    /// <summary>The version from which a fresh device copy starts, empty: the page's making or its last release.</summary>
    public int BaseVersion
    {
        get
        {
            lock (_changeLock)
                return _baseVersion;
        }
    }

    /// <summary>Whether the host holds the page at its height: rows added now make it copy the page anew, so
    /// sprites are put in the rows it has where they fit.</summary>
    public bool OnDevice => Volatile.Read(ref _onDevice);

    /// <summary>Writes a block (rows packed) into a page fed by blocks; the pixels are kept until the host has them.</summary>
    public void WriteBlock(PixelRegion region, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (_blocks is null)
            throw new InvalidOperationException($"Texture \"{Name}\" holds its pixels; write them and mark the block changed.");
        if (pixels.Length != region.Width * region.Height * 4)
            throw new ArgumentException($"{region.Width}×{region.Height} needs {region.Width * region.Height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        lock (_changeLock)
        {
            if (region.X < 0 || region.Y < 0 || region.XMax > Width || region.YMax > _height)
                throw new ArgumentOutOfRangeException(nameof(region), $"{region} lies outside {Width}×{_height}.");
            AddChange(region);
            _blocks.Add(new TextureBlock(_version, region, pixels));
        }
    }

    /// <summary>Adds rows at the bottom of a page fed by blocks; what it holds keeps its place.</summary>
    public void GrowTo(int height)
    {
        if (_blocks is null)
            throw new InvalidOperationException($"Texture \"{Name}\" holds its pixels; it grows while a block is written into it.");
        lock (_changeLock)
            if (height > _height)
                Volatile.Write(ref _height, height);
    }

    /// <summary>Adds to <paramref name="into"/> the blocks written after <paramref name="since"/> and gives the version
    /// they bring a device copy to; false when the copy is older than the page's last release (it starts over, empty,
    /// from <see cref="BaseVersion"/>). For the host.</summary>
    public bool TakeBlocks(int since, List<TextureBlock> into, out int version)
    {
        lock (_changeLock)
        {
            version = _version;
            if (_blocks is null || since < _baseVersion)
                return false;
            foreach (var block in _blocks)
                if (block.Version > since)
                    into.Add(block);
            return true;
        }
    }

    /// <summary>Lets the blocks go that the device holds (every version up to <paramref name="version"/>). For the host.</summary>
    public void DropBlocksThrough(int version)
    {
        lock (_changeLock)
            _blocks?.RemoveAll(b => b.Version <= version);
    }

    /// <summary>How the host reads the page back from its device copy (share cards, tests); null when it has none. For the host.</summary>
    public void AttachReadBack(TextureReadBack? readBack)
    {
        lock (_changeLock)
            _readBack = readBack;
    }

    /// <summary>The host makes its copy of the page: the height it has from now on. For the host.</summary>
    public int MarkOnDevice()
    {
        lock (_changeLock)
        {
            _onDevice = true;
            return _height;
        }
    }

    /// <summary>Lets a page fed by blocks go everywhere: the blocks waiting here go, and the host, once told, lets its
    /// copies go. Its sprites stay valid (the same places); <see cref="Remake"/> paints them again. False when the
    /// page cannot be painted again, or was released already.</summary>
    public bool Release()
    {
        if (_remake is null)
            return false;
        lock (_changeLock)
        {
            if (_released)
                return false;
            _released = true;
            _onDevice = false;
            _blocks!.Clear();
            _baseVersion = ++_version;
            return true;
        }
    }

    /// <summary>The host let its copy of the page go on its own (it was not drawn for long, or the host ended): the
    /// page is released, to be painted again when it is drawn next.</summary>
    public void MarkReleased()
    {
        if (!Release() && _blocks is not null)
            lock (_changeLock)
                _onDevice = false;
    }

    /// <summary>Paints a released page again (every block at its old place) and returns once it is done; at once when
    /// it is not released. Another thread remaking it meanwhile is waited for.</summary>
    public void Remake()
    {
        if (_remake is null || !IsReleased)
            return;
        lock (_remaking!)
        {
            if (!IsReleased)
                return;
            _remake(this);
            lock (_changeLock)
                _released = false;
        }
    }

    /// <summary>Copies a block from a waiting block that holds it whole, for a read before the host has the page.</summary>
    private bool ReadPending(PixelRegion block, Span<byte> into)
    {
        if (_blocks is null)
            return false;
        for (var i = _blocks.Count - 1; i >= 0; i--)
        {
            var b = _blocks[i];
            var r = b.Region;
            if (block.X < r.X || block.Y < r.Y || block.XMax > r.XMax || block.YMax > r.YMax)
                continue;
            var rowBytes = block.Width * 4;
            for (var row = 0; row < block.Height; row++)
                b.Pixels.AsSpan(((block.Y - r.Y + row) * r.Width + block.X - r.X) * 4, rowBytes).CopyTo(into.Slice(row * rowBytes, rowBytes));
            return true;
        }

        return false;
    }
}
