using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The money strip, refreshed every half second, and the layout's reach into a tall screen's extra height.
public sealed partial class UpGradeWindowMng
{
    /// <summary>Seconds between two refreshes of the money strip.</summary>
    public const double MoneyRefreshSeconds = 0.5;

    /// <summary>Seconds summed towards the next refresh of the money strip.</summary>
    public double deltaTime;

    // Moved or stretched for a tall screen.
    public SceneObject? UpperItems;
    public SceneObject? LowerItems;
    public SceneObject? InnerBG;
    public SceneObject? btTab_Items;
    public SceneObject? btTab_Header;

    /// <summary>The built layout of what <see cref="SetAdjY"/> moves and stretches, noted at its first call.</summary>
    private AdjustedLayout? _built;

    /// <summary>Writes the money, the income per second before the doublers, the heart coins, tickets and gems.</summary>
    public void RefreshMoneyStrip()
    {
        if (State is not { isAwaken: true } state)
            return;
        if (PopItems_LI_MMoneyText is not null)
            PopItems_LI_MMoneyText.Text = MoneyDisplay.Text(state.money);
        if (PopItems_LI_PerSText is not null)
            PopItems_LI_PerSText.Text = LevelUpLook.Money(state.getPERSECB());
        if (PopItems_LI_SMoneyText is not null)
            PopItems_LI_SMoneyText.Text = state.smoney.ToString(CultureInfo.InvariantCulture);
        if (PopItems_LI_ChicketText is not null)
            PopItems_LI_ChicketText.Text = state.chicket.ToString(CultureInfo.InvariantCulture);
        if (PopItems_LI_DiaText is not null)
            PopItems_LI_DiaText.Text = state.gem.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lays the window out for a screen <paramref name="adjY"/> units taller than the stage each way: the top
    /// items and the page move up, the bottom items down, the lists reach into the extra height.</summary>
    /// <remarks>Every place and height is set from the built layout, so that a second call (the screen changed
    /// again) does not move the window further.</remarks>
    public void SetAdjY(float adjY)
    {
        _built ??= new AdjustedLayout(this);
        _built.Apply(adjY);
        charaTab?.SetAdjY(adjY);
        tankTab?.SetAdjY(adjY);
        omiyageTab?.SetAdjY(adjY);
    }

    /// <summary>The places and heights <see cref="SetAdjY"/> works from.</summary>
    private sealed class AdjustedLayout
    {
        private readonly (Transform? T, float Y)[] _up;
        private readonly (Transform? T, float Y)[] _down;
        private readonly (RectTransform? R, float Height)[] _grow;

        public AdjustedLayout(UpGradeWindowMng w)
        {
            // The creature filter and the class header stand at the creature tab's top, under the tabs.
            _up = [Place(w.UpperItems), Place(w.InnerBG), Place(w.btTab_Header), Place(w.sortItem?.SceneObject), Place(w.classManageItem?.SceneObject)];
            _down = [Place(w.LowerItems)];
            _grow = [Height(w.tankTab?.SceneObject), Height(w.omiyageTab?.SceneObject), Height(w.btTab_Items)];
        }

        public void Apply(float adjY)
        {
            foreach (var (t, y) in _up)
                t?.SetLocalPositionY(y + adjY);
            foreach (var (t, y) in _down)
                t?.SetLocalPositionY(y - adjY);
            foreach (var (r, h) in _grow)
                if (r is not null)
                    r.SizeDelta = new Vector2(r.SizeDelta.X, h + 2f * adjY);
        }

        private static (Transform?, float) Place(SceneObject? obj) => (obj?.Transform, obj?.Transform.LocalPosition.Y ?? 0f);

        private static (RectTransform?, float) Height(SceneObject? obj) =>
            obj?.Transform is RectTransform r ? (r, r.SizeDelta.Y) : (null, 0f);
    }
}
