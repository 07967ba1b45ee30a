using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The root of a UI: it draws the graphics below it in hierarchy order (later siblings in front) and
/// answers ray casts for them.</summary>
/// <remarks>
/// A screen-space canvas sizes its rectangle to the display of the screen metrics (640 by 1138 stage units on a
/// 720 by 1280 screen) and puts the rectangle's centre at the screen's centre. An overlay canvas draws in screen
/// pixels over every camera, one stage unit being <see cref="ScreenMetrics.StageScale"/> pixels, whatever its own
/// transform. A camera canvas is moved and scaled each frame to fill its camera's view, so its elements stand at
/// true world positions, and it sorts with the sprites by its sorting layer and order. A world canvas stands where
/// its transform puts it, in stage units.
/// A canvas below another is drawn by itself; it sorts with its parent's keys unless <see cref="OverrideSorting"/>
/// is set, and takes the root's mode and camera. Its object must be made with a <see cref="RectTransform"/>.
/// </remarks>
public class Canvas : Component, IDrawSubmitter
{
    private string _layerName = "UI";
    private int _layerIndex = SortingLayers.IndexOf("UI");
    private Matrix3x2 _worldToDraw = Matrix3x2.Identity;
    private bool _screen = true;
    private Camera? _camera;

    public CanvasRenderMode RenderMode { get; set; }

    /// <summary>The camera of a camera canvas (and, for a world canvas, the one that alone draws it and maps the
    /// pointer; null for the main camera).</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>One of the names in <see cref="SortingLayers"/>; an unknown name sorts as "Default".</summary>
    public string SortingLayerName
    {
        get => _layerName;
        set
        {
            _layerName = value;
            _layerIndex = SortingLayers.IndexOf(value);
        }
    }

    /// <summary>Order within the layer; higher draws later and is hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a canvas below another: sort by its own layer and order instead of its parent's.</summary>
    public bool OverrideSorting { get; set; }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The nearest enabled canvas above this one, or null for a root canvas.</summary>
    public Canvas? ParentCanvas => Transform.Parent is { } p ? Of(p.SceneObject) : null;

    public bool IsRootCanvas => ParentCanvas is null;

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p)
                c = p;
            return c;
        }
    }

    /// <summary>True when the canvas draws in screen pixels over the cameras.</summary>
    public bool IsOverlay
    {
        get
        {
            Prepare();
            return _screen;
        }
    }

    /// <summary>Whether the last preparation found it drawing in screen pixels (ray casts prepare first).</summary>
    internal bool DrawsInScreen => _screen;

    /// <summary>The layer index it sorts by (its own, or its parent's when nested without override).</summary>
    public int EffectiveLayer => OverrideSorting || ParentCanvas is not { } p ? _layerIndex : p.EffectiveLayer;

    public int EffectiveOrder => OverrideSorting || ParentCanvas is not { } p ? SortingOrder : p.EffectiveOrder;

    /// <summary>The nearest enabled canvas on or above an object.</summary>
    public static Canvas? Of(SceneObject? obj)
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject._components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Canvas { Enabled: true, IsDestroyed: false } c)
                    return c;
        }

        return null;
    }

    protected internal override void OnWake()
    {
        if (Transform is not Engine.RectTransform)
            Log.Warn($"{this}: a canvas needs a RectTransform (SceneObject.Create<RectTransform>); it draws nothing.");
    }

    protected internal override void OnEnable()
    {
        World.Current.GetSystem<UISystem>().Add(this);
        Prepare();
    }

    // Layouts read sizes between draws: keep the display size current every frame, not only when drawn.
    protected internal override void OnLateUpdate() => Prepare();

    protected internal override void OnDisable() => World.Current.GetSystem<UISystem>().Remove(this);

    /// <summary>The matrix from an element's local units to this canvas's drawing space (screen pixels for an
    /// overlay, world units otherwise).</summary>
    public Matrix3x2 DrawMatrix(Transform element)
    {
        Prepare();
        return DrawList.ToMatrix3x2(element.LocalToWorld) * _worldToDraw;
    }

    /// <summary>Maps a screen point (pixels, origin bottom left) into the drawing space; false without a camera
    /// to map through.</summary>
    public bool ScreenToDrawSpace(Vector2 screen, out Vector2 point)
    {
        Prepare();
        return ToDrawSpace(screen, out point);
    }

    /// <summary>Maps a screen point into an element's local units; false when it cannot be mapped.</summary>
    public bool ScreenToLocal(Transform element, Vector2 screen, out Vector2 local)
    {
        local = default;
        if (!ScreenToDrawSpace(screen, out var p) || !Matrix3x2.Invert(DrawMatrix(element), out var inv))
            return false;
        local = Vector2.Transform(p, inv);
        return true;
    }

    private bool ToDrawSpace(Vector2 screen, out Vector2 point)
    {
        if (_screen)
        {
            point = screen;
            return true;
        }

        var cam = _camera ?? (RootCanvas.RenderMode == CanvasRenderMode.WorldSpace ? Camera.Main : null);
        if (cam is null)
        {
            point = default;
            return false;
        }

        var w = cam.ScreenToWorldPoint(new Vector3(screen, 0f));
        point = new Vector2(w.X, w.Y);
        return true;
    }

    /// <summary>Fits a screen-space root to the display and works out the drawing space for this frame.</summary>
    internal void Prepare()
    {
        var root = RootCanvas;
        if (root != this)
        {
            root.Prepare();
            _worldToDraw = root._worldToDraw;
            _screen = root._screen;
            _camera = root._camera;
            return;
        }

        var cam = RenderMode == CanvasRenderMode.ScreenSpaceCamera ? WorldCamera : null;
        if (RenderMode == CanvasRenderMode.WorldSpace)
        {
            _worldToDraw = Matrix3x2.Identity;
            _screen = false;
            _camera = WorldCamera;
            return;
        }

        var metrics = ScreenMetrics.Current;
        var display = new Vector2(metrics.DisplayWidth, metrics.DisplayHeight);
        var centre = Vector2.Zero;
        if (RectTransform is { } rt)
        {
            rt.SetSize(display);
            centre = rt.Rect.Center;
        }

        if (cam is null)
        {
            _screen = true;
            _camera = null;
            var canvasToDraw = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(metrics.StageScale) *
                               Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
            _worldToDraw = DrawList.ToMatrix3x2(Transform.WorldToLocal) * canvasToDraw;
            return;
        }

        // A camera canvas stands in the world in front of its camera, filling the view: its elements' world
        // positions are true world positions, so popups can be placed at the sprites they belong to.
        _screen = false;
        _camera = cam;
        _worldToDraw = Matrix3x2.Identity;
        var s = cam.OrthographicSize * 2f / metrics.DisplayHeight;
        var at = cam.Transform.Position;
        var position = new Vector3(at.X - centre.X * s, at.Y - centre.Y * s, Transform.Position.Z);
        if (Transform.Position != position)
            Transform.Position = position;
        var scale = new Vector3(s, s, 1f);
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
        if (Transform.LocalEulerAngles != Vector3.Zero)
            Transform.LocalEulerAngles = Vector3.Zero;
    }

    public void SubmitDraws(DrawList list)
    {
        if (Transform is not Engine.RectTransform)
            return;
        Prepare();
        InheritedGroups(out var alpha, out var blocks);
        var draw = new DrawVisit(this, list);
        Walk(SceneObject, ref draw, alpha, blocks, null, top: true);
    }

    /// <summary>Adds to <paramref name="results"/> every element of this canvas's own branch under a screen point.</summary>
    internal void Raycast(Vector2 screen, List<UIRaycastHit> results)
    {
        if (Transform is not Engine.RectTransform)
            return;
        Prepare();
        if (!ToDrawSpace(screen, out var p))
            return;
        InheritedGroups(out var alpha, out var blocks);
        var hit = new RaycastVisit(this, p, results);
        Walk(SceneObject, ref hit, alpha, blocks, null, top: true);
    }

    /// <summary>What a walk of the canvas's branch does at each object: drawing and ray casting walk it alike, so
    /// what is drawn and what is hit cannot disagree.</summary>
    private interface IBranchVisit
    {
        /// <summary>False leaves out the object and everything below it (a drawing at no alpha).</summary>
        bool Enters(float alpha);

        /// <summary>False leaves out what lies below a mask (a clip with nothing left, a point outside it).</summary>
        bool InsideMask(RectF clip);

        /// <summary>The object's graphics, placed by <paramref name="toDraw"/>.</summary>
        void Graphics(List<Component> components, in Matrix3x2 toDraw, float alpha, bool blocks, RectF? clip);
    }

    /// <summary>The branch in drawing order: an object, then its children; a canvas below draws its own.</summary>
    private void Walk<TVisit>(SceneObject obj, ref TVisit visit, float alpha, bool blocks, RectF? clip, bool top)
        where TVisit : struct, IBranchVisit
    {
        if (!obj.ActiveInHierarchy)
            return;
        var components = obj._components;
        var hasGraphic = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: true } when !top:
                    return; // a canvas below draws (and answers for) its own branch
                case CanvasGroup { Enabled: true } g:
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case Graphic:
                    hasGraphic = true;
                    break;
            }
        }

        if (!visit.Enters(alpha))
            return;
        var transform = obj.Transform;
        if (HasMask(obj) && transform is Engine.RectTransform maskRect)
        {
            clip = Intersect(clip, Bounds(maskRect.Rect, DrawList.ToMatrix3x2(transform.LocalToWorld) * _worldToDraw));
            if (!visit.InsideMask(clip.Value))
                return;
        }

        if (hasGraphic && transform is Engine.RectTransform)
            visit.Graphics(components, DrawList.ToMatrix3x2(transform.LocalToWorld) * _worldToDraw, alpha, blocks, clip);

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i].SceneObject, ref visit, alpha, blocks, clip, top: false);
    }

    private readonly struct DrawVisit(Canvas canvas, DrawList list) : IBranchVisit
    {
        public bool Enters(float alpha) => alpha > 0f;

        public bool InsideMask(RectF clip) => clip.Width > 0f && clip.Height > 0f;

        public void Graphics(List<Component> components, in Matrix3x2 toDraw, float alpha, bool blocks, RectF? clip)
        {
            var context = new UIDrawContext(toDraw, alpha, clip, canvas.EffectiveLayer, canvas.EffectiveOrder, canvas._screen, canvas._camera);
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic { IsActiveAndEnabled: true } g)
                    g.Submit(list, context);
        }
    }

    private struct RaycastVisit(Canvas canvas, Vector2 point, List<UIRaycastHit> results) : IBranchVisit
    {
        // Counts every graphic in drawing order, hit or not: the later drawn is the one in front.
        private int _drawIndex;

        public bool Enters(float alpha) => true;

        // Nothing below a mask can be hit outside it.
        public bool InsideMask(RectF clip) => clip.Contains(point);

        public void Graphics(List<Component> components, in Matrix3x2 toDraw, float alpha, bool blocks, RectF? clip)
        {
            var invertible = Matrix3x2.Invert(toDraw, out var inv);
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsActiveAndEnabled: true } g)
                    continue;
                _drawIndex++;
                if (!blocks || !g.RaycastTarget || !invertible)
                    continue;
                var local = Vector2.Transform(point, inv);
                if (g.HitsLocal(local))
                    results.Add(new UIRaycastHit(g, canvas, _drawIndex, local));
            }
        }
    }

    private static bool HasMask(SceneObject obj)
    {
        var components = obj._components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is RectMask { Enabled: true })
                return true;
        return false;
    }

    /// <summary>What the canvas groups above this canvas pass down: their alpha and whether they block ray casts,
    /// up to the first that ignores its parents.</summary>
    private void InheritedGroups(out float alpha, out bool blocks)
    {
        alpha = 1f;
        blocks = true;
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var components = t.SceneObject._components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { IsActiveAndEnabled: true } g)
                    continue;
                alpha *= g.Alpha;
                blocks &= g.BlocksRaycasts;
                if (g.IgnoreParentGroups)
                    return;
            }
        }
    }

    /// <summary>The axis-aligned bounds of a rectangle placed by a matrix.</summary>
    private static RectF Bounds(RectF r, in Matrix3x2 m)
    {
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var c = Vector2.Transform(r.Max, m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }

    private static RectF Intersect(RectF? outer, RectF inner)
    {
        if (outer is not { } o)
            return inner;
        var min = Vector2.Max(o.Min, inner.Min);
        var max = Vector2.Min(o.Max, inner.Max);
        return RectF.FromMinMax(min, Vector2.Max(min, max));
    }
}
