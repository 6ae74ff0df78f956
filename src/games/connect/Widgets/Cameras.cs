namespace RagamKata.Games.Connect;

/// <summary>A design area, in canvas units, that may stretch along one side to suit the screen.</summary>
public sealed record DesignArea(float MinWidth, float MinHeight, float MaxWidth, float MaxHeight, bool Landscape = false)
{
    /// <summary>The area as fitted to a screen, and the canvas that fills that screen round it.</summary>
    public (Vector2 Design, Vector2 Virtual) Fit(Vector2 screen, bool? matchWidth = null)
    {
        var (least, most) = Landscape
            ? (MinWidth / MathF.Min(MinHeight, MaxHeight), MaxWidth / MathF.Max(MinHeight, MaxHeight))
            : (MinHeight / MathF.Max(MinWidth, MaxWidth), MaxHeight / MathF.Min(MinWidth, MaxWidth));
        var aspect = MathF.Min(MathF.Max(Landscape ? screen.X / screen.Y : screen.Y / screen.X, least), most);
        var tallness = Landscape ? 1 / aspect : aspect;
        var design = matchWidth ?? MinWidth == MaxWidth
            ? new Vector2(MinWidth, MinWidth * tallness)
            : new Vector2(MinHeight / tallness, MinHeight);
        return (design, screen * MathF.Max(design.X / screen.X, design.Y / screen.Y));
    }
}

/// <summary>Keeps a design area fitted to the window.</summary>
public class CCamera(DesignArea area) : Component
{
    /// <summary>Half an extent in world units, times this, is the whole extent in canvas units.</summary>
    private const float CanvasUnits = 200;

    private Vector2 screen;

    public event Action? onScreenSizeChanged;

    public Vector2 DesignSize { get; private set; }

    public Vector2 VirtualSize { get; private set; }

    public float Width => DesignSize.X / CanvasUnits;

    public float Height => DesignSize.Y / CanvasUnits;

    public float OrthographicSize { get; set; }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (screen == AppRun.Current.Stage.PixelSize)
            return;

        screen = AppRun.Current.Stage.PixelSize;
        (DesignSize, VirtualSize) = area.Fit(screen);
        OrthographicSize = VirtualSize.Y / CanvasUnits;
        onScreenSizeChanged?.Invoke();
    }
}

/// <summary>The scene's own camera, which the fitters follow.</summary>
public sealed class UICamera(DesignArea area) : CCamera(area)
{
    /// <summary>Null in a scene without one.</summary>
    public static UICamera? instance => Scenes.Root.FindAll<UICamera>().FirstOrDefault();
}

public sealed class CopyCamera(CCamera own, CCamera target, bool copySize = true) : Component
{
    protected override void OnLateUpdate()
    {
        if (copySize)
            own.OrthographicSize = target.OrthographicSize;
    }
}
