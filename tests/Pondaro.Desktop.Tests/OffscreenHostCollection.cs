namespace Pondaro.Desktop.Tests;

/// <summary>Every test that draws shares one real host: a second window system in one process is not safe
/// on every driver.</summary>
[CollectionDefinition(Name)]
public sealed class OffscreenHostCollection : ICollectionFixture<OffscreenHostFixture>
{
    public const string Name = "Offscreen host";
}
