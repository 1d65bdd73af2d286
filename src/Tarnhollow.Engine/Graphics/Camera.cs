namespace Tarnhollow.Engine.Graphics;

/// <summary>What a camera puts behind its picture.</summary>
public enum CameraClear
{
    /// <summary>The <see cref="Atmosphere.Sky"/>, or the background colour in a scene that has none.</summary>
    Sky,

    Color,

    /// <summary>What the cameras before it drew.</summary>
    Depth,
}

/// <summary>An eye on the scene that looks along its object's z axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The first running camera whose object has the tag <see cref="MainTag"/>, or null.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            // An insertion sort keeps equals in order and allocates nothing.
            for (var i = 1; i < Running.Count; i++)
            {
                for (var j = i; j > 0 && Running[j - 1].Depth > Running[j].Depth; j--)
                    (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
            }

            return Running;
        }
    }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; }

    /// <summary>The colour behind everything, and of the sky far below the horizon.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Its part of the screen, as fractions from the bottom left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Metres from the middle of an orthographic picture to its top.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 2000;

    /// <summary>Slides the picture without turning the eye, in halves of its width and height.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Moves the eye along the camera's own axes and leaves the transform alone.</summary>
    public Vector3 ShakeOffset { get; set; }

    /// <summary>Turns the eye and leaves the transform alone.</summary>
    public Quaternion ShakeRotation { get; set; } = Quaternion.Identity;

    /// <summary>A record for scenes to keep: every camera draws with a depth buffer.</summary>
    public bool RendersDepthTexture { get; set; }

    public Rect PixelRect => Rect.FromCorners(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>The eye and the lens as they are now, shake included.</summary>
    public View View
    {
        get
        {
            var lens = IsOrthographic
                ? View.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
                : View.Perspective(FieldOfView, Aspect, NearClip, FarClip);
            return new View(
                Transform.Position + Transform.TransformDirection(ShakeOffset),
                Transform.Rotation * ShakeRotation,
                lens * Matrix4x4.CreateTranslation(LensShift.X, LensShift.Y, 0));
        }
    }

    /// <summary>Fractions of the viewport in x and y, and in z the metres in front of the eye.</summary>
    public Vector3 WorldToViewport(Point3 point) => View.Project(point);

    /// <summary>Pixels in x and y, and in z the metres in front of the eye.</summary>
    public Vector3 WorldToScreen(Point3 point)
    {
        var projected = WorldToViewport(point);
        return new Vector3(PixelRect.Min + projected.XY() * PixelRect.Size, projected.Z);
    }

    public Point3 ViewportToWorld(Vector2 fractions, float metresAhead) => View.Unproject(fractions, metresAhead);

    public Point3 ScreenToWorld(Vector2 pixel, float metresAhead) =>
        ViewportToWorld((pixel - PixelRect.Min) / PixelRect.Size, metresAhead);

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
