namespace Pondaro;

/// <summary>Where a visit's catch lies in the bucket: fixed places filled in the order the creatures come, every later
/// one on the last place, each drawn behind those before it so that the pile grows towards the viewer.</summary>
public sealed class BucketPlaces
{
    /// <summary>The last place; later creatures share it.</summary>
    public const int LastSlot = 81;

    /// <summary>Creatures in the bucket this visit: the next one takes this slot.</summary>
    public int Count;

    public static readonly IReadOnlyList<float> Xs =
    [
        14.279f, 43.348f, -15.59f, 115.97f, 82.353f, 120.263f, 85.41f, 102.405f,
        60.706f, 30.359f, 78.846f, 51.678f, 111.105f, 55.115f, 35.279f, 22.779f,
        8.279f, -18.84f, 0.849f, -22.11f, 85.574f, 12.279f, 5.664f, -10.202f,
        26.296f, 105.291f, 60.706f, 84.944f, 49.11f, 71.227f, 22.74f, 52.707f,
        -30.58f, -22.11f, -14.188f, 0.849f, 114.482f, 102.406f, 104.892f, 94.115f,
        58.97f, 35.858f, 51.678f, 51.678f, 91.16f, 109.205f, 26.296f, 8.279f,
        -24.529f, -17.67f, 78.846f, 0.051f, -21.11f, 78.665f, 51.706f, 16.389f,
        -2.742f, 17.551f, -10.155f, -2.742f, 26.296f, 105.406f, 60.706f, 84.944f,
        91.052f, 102.405f, 105.406f, 49.11f, 71.227f, 56.934f, 33.836f, 9.487f,
        43.348f, 16.005f, 100.069f, 71.227f, -21.529f, -22.11f, -18.84f, -11.202f,
        -5.624f, -28.344f,
    ];

    public static readonly IReadOnlyList<float> Ys =
    [
        0.48375f, 2.31075f, 0.483f, 13.23525f, 7.77f, 27.8535f, 22.092f, 38.895f,
        22.092f, 27.38325f, 46.02f, 40.77f, 58.93275f, 61.839f, 84.2085f, 52.9575f,
        20.33175f, 20.10075f, 41.89425f, 41.37375f, 71.09175f, 75.66075f, 90.354f, 65.27625f,
        101.4615f, 79.416f, 88.935f, 96.92175f, 110.1465f, 114.67275f, 125.91375f, 132.81975f,
        65.4735f, 86.93175f, 101.4615f, 114.67275f, 88.23f, 107.07825f, 126.69f, 140.1075f,
        152.89575f, 152.89575f, 171.9345f, 191.51775f, 159.02174f, 175.3425f, 180.429f, 146.43225f,
        118.167f, 137.41875f, 178.29076f, 172.81125f, 159.732f, 202.38225f, 211.932f, 206.817f,
        209.475f, 222.17474f, 192.375f, 233.178f, 237.71774f, 198.07275f, 225.19125f, 233.178f,
        249.402f, 221.082f, 239.76524f, 246.402f, 250.929f, 263.031f, 260.079f, 252.87074f,
        275.3235f, 272.17426f, 270.64725f, 273.93375f, 178.317f, 207.34724f, 230.34074f, 254.42325f,
        273.93375f, 261.579f,
    ];

    /// <summary>Degrees; slot 9's is more than a turn and shows as 126.489°.</summary>
    public static readonly IReadOnlyList<float> Angles =
    [
        291.38f, 296.71f, 314.99f, 29.7f, 35.86f, 42.79f, 43.86f, 59.57f,
        316.76f, 846.489f, 43.67f, 305.82f, 39f, 318.34f, 310.08f, 322.21f,
        308.54f, 324.14f, 321.99f, 320.99f, 67.08f, 320.52f, 335.44f, 336.54f,
        291.14f, 74.21f, 287.41f, 77.81f, 287.04f, 77.81f, 291.38f, 288.18f,
        309.65f, 314.99f, 314.99f, 314.99f, 44.63f, 40.93f, 29.7f, 27.51f,
        305.11f, 304.06f, 305.82f, 318.34f, 16.87f, 46.28f, 322.21f, 308.54f,
        324.14f, 324.92f, 43.67f, 321.99f, 320.99f, 67.08f, 310.08f, 320.52f,
        310.53f, 335.44f, 328.11f, 281.04f, 291.14f, 54.68f, 287.41f, 77.81f,
        77.81f, 37.19f, 77.81f, 287.04f, 77.81f, 268.13f, 281.04f, 281.04f,
        280.05f, 280.05f, 52.22f, 84.26f, 328.11f, 302.58f, 281.04f, 281.04f,
        286.9f, 277.3f,
    ];

    /// <summary>The place of the creature in <paramref name="slot"/>.</summary>
    public static int PlaceOf(int slot) => Math.Min(slot, LastSlot);

    /// <summary>The sorting order of the creature in <paramref name="slot"/>: the later ones behind.</summary>
    public static int OrderOf(int slot) => slot > LastSlot ? 0 : LastSlot - slot;
}
