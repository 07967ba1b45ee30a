using Pondaro.Engine;

namespace Pondaro;

/// <summary>The coin shower of a money reward paid out of a popup: coins burst out at the popup and pour into the money
/// display; a second into it, the aquarium's money texts are let count up to the new amount.</summary>
/// <remarks>Its object is hidden while no shower plays. The burst and the arrival are sprite animations of the interface
/// library; their doubled-coin groups show only for a doubled reward.</remarks>
public sealed class CoinGetAnime : Component
{
    /// <summary>Where the burst starts: the away-income popup's amount, single or doubled, or the bus popup's.</summary>
    public enum POS_TYPE
    {
        HOUCHI = 0,
        HOUCHI2 = 1,
        BUS = 2,
    }

    /// <summary>The two animations and their doubled-coin groups, by their names in the interface library.</summary>
    public const string BurstAnimation = "CoinGetAnime1";

    public const string ArrivalAnimation = "CoinGetAnime2";
    public const string BurstDoubledPart = "金コイン2倍用";
    public const string ArrivalDoubledPart = "金コイン追加アニメ_2倍";

    /// <summary>Seconds from the shower's start to the release of the count-up.</summary>
    public const float CountUpDelay = 1f;

    public SceneObject? CoinAnime1;
    public SceneObject? CoinAnime2;
    public SpriteAnimationPlayer? ssRoot_CoinAnime1;
    public SpriteAnimationPlayer? ssRoot_CoinAnime2;

    /// <summary>A second set of the two animations that nothing starts; a shower stops them.</summary>
    public SceneObject? CoinAnime1s;

    public SceneObject? CoinAnime2s;
    public SpriteAnimationPlayer? ssRoot_CoinAnime1s;
    public SpriteAnimationPlayer? ssRoot_CoinAnime2s;

    /// <summary>The upper bar of the heads-up display, which the arrival follows when the bar has been moved.</summary>
    public SceneObject? UpperUI;

    public stage1? st1Obj;

    /// <summary>A shower plays.</summary>
    public bool isAnimation;

    /// <summary>Time into the shower, in seconds; -1 after the money count-up was let go.</summary>
    public float passTime = -1f;

    public bool isTwice;

    /// <summary>The burst's start, by <see cref="POS_TYPE"/>.</summary>
    private static readonly System.Numerics.Vector2[] BurstPlaces = [new(0f, 0f), new(95f, 71f), new(98f, -89f)];

    protected override void OnStart()
    {
        // The safe-area layout may have moved the upper bar: the coins still land on its money.
        var y = UpperUI?.Transform.LocalPosition.Y ?? 0f;
        if (y == 0f)
            return;
        if (CoinAnime2 is not null)
            CoinAnime2.Transform.SetLocalPositionY(CoinAnime2.Transform.LocalPosition.Y + y);
        if (CoinAnime2s is not null)
            CoinAnime2s.Transform.SetLocalPositionY(CoinAnime2s.Transform.LocalPosition.Y + y);
    }

    /// <summary>Puts the burst where the reward was shown; an unknown type leaves it where it is.</summary>
    public void SetPosType(POS_TYPE type)
    {
        var i = (int)type;
        if (i < 0 || i >= BurstPlaces.Length)
            return;
        if (CoinAnime1 is not null)
        {
            var p = BurstPlaces[i];
            CoinAnime1.Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, CoinAnime1.Transform.LocalPosition.Z);
        }

        CoinAnime1s?.SetActive(false);
    }

    /// <summary>Starts the shower (a running one starts over); the doubled-coin groups show only when
    /// <paramref name="isTwiceIn"/>.</summary>
    public void StartAnime(bool isTwiceIn)
    {
        SceneObject.SetActive(true);
        isTwice = isTwiceIn;
        Singleton<SoundManager>.Instance.playSE("CoinSE", 0);
        StopIfPlaying(ssRoot_CoinAnime1);
        StopIfPlaying(ssRoot_CoinAnime2);
        StopIfPlaying(ssRoot_CoinAnime1s);
        StopIfPlaying(ssRoot_CoinAnime2s);
        passTime = 0f;
        isAnimation = true;
        Play(ssRoot_CoinAnime1, BurstDoubledPart);
        Play(ssRoot_CoinAnime2, ArrivalDoubledPart);
    }

    private void Play(SpriteAnimationPlayer? player, string doubledPart)
    {
        if (player is null)
            return;
        player.PlayOnce();
        player.SetPartHidden(doubledPart, !isTwice);
    }

    private static void StopIfPlaying(SpriteAnimationPlayer? player)
    {
        if (player is { IsPlaying: true })
            player.Stop();
    }

    protected override void OnUpdate()
    {
        if (isAnimation)
        {
            if (passTime >= 0f)
            {
                passTime += Time.DeltaTime;
                if (passTime >= CountUpDelay)
                {
                    st1Obj?.StartCoinGetAnime();
                    passTime = -1f;
                }
            }

            if (ssRoot_CoinAnime1 is not { IsPlaying: true } && ssRoot_CoinAnime2 is not { IsPlaying: true })
            {
                isAnimation = false;
                // A shower cut short (its animations missing) still lets the money texts count up, or they would stay
                // held at the old amount.
                if (passTime >= 0f)
                {
                    passTime = -1f;
                    st1Obj?.StartCoinGetAnime();
                }
            }
        }

        if (!isAnimation)
            SceneObject.SetActive(false);
    }
}
