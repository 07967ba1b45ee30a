namespace Pondaro.Tests.Art.Sound;

/// <summary>The tests that share <see cref="SoundBankFixture"/>.</summary>
[CollectionDefinition(Name)]
public sealed class SoundBankCollection : ICollectionFixture<SoundBankFixture>
{
    public const string Name = "Sound bank";
}
