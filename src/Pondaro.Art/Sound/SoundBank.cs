using System.Collections.Concurrent;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>Makes the game's sound clips from their names and keeps them: one bank for the process. The effects
/// are made at start-up by <see cref="MakeEffectsAsync"/> off the main thread, as they must sound at once; a tune's
/// clip is only its name and length until it is to play (<see cref="AudioClip.MakeAsync"/>), and a device that
/// copies it lets its samples go. Safe to use from any thread.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _clips = new(StringComparer.Ordinal);

    /// <summary>The clip of that name, made on first request; null (and one log line) for a name the game has no
    /// clip for, or one whose making failed.</summary>
    public AudioClip? Get(string name)
    {
        if (!SoundCatalog.Entries.TryGetValue(name, out var entry))
        {
            Log.Warn($"SoundBank: no sound clip named \"{name}\"");
            return null;
        }

        try
        {
            return _clips.GetOrAdd(name, static (_, e) => new Lazy<AudioClip>(() => ClipMaster.Make(e)), entry).Value;
        }
        catch (Exception e) when (e is ArithmeticException or IndexOutOfRangeException or ArgumentException)
        {
            // A broken recipe costs its own clip (the game plays on without it), not the whole start-up.
            Log.Exception(e, $"SoundBank: making the sound clip \"{name}\" failed");
            return null;
        }
    }

    /// <summary>The clips of an asset label in catalogue order (made now if need be); empty (and one log line) for an unknown label.</summary>
    public IReadOnlyList<AudioClip> GetLabel(string label)
    {
        var names = SoundCatalog.ClipNames(label);
        if (names.Count == 0)
            Log.Warn($"SoundBank: no sound label \"{label}\"");
        var clips = new List<AudioClip>(names.Count);
        foreach (var name in names)
            if (Get(name) is { } clip)
                clips.Add(clip);
        return clips;
    }

    /// <summary>Whether the clip has been made already, its samples included.</summary>
    public bool IsMade(string name) => _clips.TryGetValue(name, out var clip) && clip.IsValueCreated && clip.Value.IsReady;

    /// <summary>The clips whose samples are in memory now, and their bytes (the memory report).</summary>
    internal (int Clips, long Bytes) HeldSamples
    {
        get
        {
            var clips = 0;
            long bytes = 0;
            foreach (var made in _clips.Values)
            {
                if (!made.IsValueCreated || made.Value is not { IsReady: true } clip)
                    continue;
                clips++;
                bytes += (long)clip.Frames * clip.Channels * sizeof(short);
            }

            return (clips, bytes);
        }
    }

    /// <summary>Makes every clip of the catalogue, the tunes' samples included, in parallel, and returns when all
    /// are ready (the tools and tests that read every sample; the game makes only its effects ahead).</summary>
    public void MakeAll()
    {
        // Longest first (the tunes), so no core is left with a tune to make while the others are idle.
        var names = SoundCatalog.AllNames.OrderByDescending(SoundCatalog.IsMusic).ThenBy(n => n, StringComparer.Ordinal).ToArray();
        Parallel.ForEach(Partitioner.Create(names, loadBalance: true), name => _ = Get(name)?.Samples);
    }

    /// <summary>Runs <see cref="MakeAll"/> on the thread pool.</summary>
    public Task MakeAllAsync() => Task.Run(MakeAll);

    /// <summary>Makes every effect on the thread pool, in parallel; the tunes wait until they are to play.</summary>
    public Task MakeEffectsAsync() => Task.Run(() =>
    {
        var names = SoundCatalog.AllNames.Where(n => !SoundCatalog.IsMusic(n)).Order(StringComparer.Ordinal).ToArray();
        Parallel.ForEach(Partitioner.Create(names, loadBalance: true), name => Get(name));
    });
}
