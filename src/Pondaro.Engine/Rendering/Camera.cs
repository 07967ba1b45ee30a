using System.Numerics;

namespace Pondaro.Engine;

/// <summary>An orthographic camera: it shows <see cref="OrthographicSize"/> stage units above and below its centre.</summary>
/// <remarks>Screen points are in pixels of the virtual screen, origin at the bottom left, y up.</remarks>
public class Camera : Component
{
    /// <summary>Half the visible height in stage units.</summary>
    public float OrthographicSize { get; set; } = 569f;

    public Color BackgroundColor { get; set; } = new(0.05f, 0.15f, 0.33f);

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }

    /// <summary>Whether the camera fills its view with <see cref="BackgroundColor"/> before drawing.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>Renders this camera's view into a texture now (its size sets the resolution) and reads the pixels
    /// back into it.</summary>
    public void RenderToTexture(Texture target) => World.Current.GetSystem<RenderSystem>().RenderToTexture(this, target);

    /// <summary>The first enabled camera on an object named "Main Camera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            var all = World.Current.GetSystem<CameraRegistry>().Enabled;
            for (var i = 0; i < all.Count; i++)
                if (all[i].Name == "Main Camera")
                    return all[i];
            return all.Count > 0 ? all[0] : null;
        }
    }

    protected internal override void OnEnable() => World.Current.GetSystem<CameraRegistry>().Add(this);

    protected internal override void OnDisable() => World.Current.GetSystem<CameraRegistry>().Remove(this);

    /// <summary>Stage units per screen pixel.</summary>
    public float UnitsPerPixel => OrthographicSize * 2f / Screen.Height;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var upp = UnitsPerPixel;
        var centre = Transform.Position;
        return new Vector3(
            centre.X + (screen.X - Screen.Width / 2f) * upp,
            centre.Y + (screen.Y - Screen.Height / 2f) * upp,
            screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var upp = UnitsPerPixel;
        var centre = Transform.Position;
        return new Vector3(
            (world.X - centre.X) / upp + Screen.Width / 2f,
            (world.Y - centre.Y) / upp + Screen.Height / 2f,
            world.Z);
    }
}
