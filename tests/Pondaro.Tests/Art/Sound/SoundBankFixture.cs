using Pondaro.Art;

namespace Pondaro.Tests.Art.Sound;

/// <summary>One bank with every clip made, shared by the sound tests (making them all takes a few seconds).</summary>
public sealed class SoundBankFixture
{
    public SoundBankFixture()
    {
        Bank.MakeAllAsync().GetAwaiter().GetResult();
    }

    public SoundBank Bank { get; } = new();
}
