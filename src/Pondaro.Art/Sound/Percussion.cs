namespace Pondaro.Art;

/// <summary>How much percussion a tune has.</summary>
internal enum Percussion
{
    None,

    /// <summary>A soft shaker in eighths and a rim click on the back beats.</summary>
    Light,

    /// <summary>Light, plus a soft kick on the strong beats.</summary>
    Full,
}
