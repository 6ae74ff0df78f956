namespace RagamKata.Games.Connect;

/// <summary>Follows the camera of whichever scene is showing: at its start, on every resize and after every load.</summary>
public abstract class CameraFitter : Component
{
    private UICamera? camera;

    protected abstract void Fit(UICamera camera);

    protected override void OnStart()
    {
        Scenes.Loaded += Follow;
        Follow();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= Follow;
        camera?.onScreenSizeChanged -= Refit;
    }

    private void Follow()
    {
        camera?.onScreenSizeChanged -= Refit;
        camera = UICamera.instance;
        camera?.onScreenSizeChanged += Refit;
        Refit();
    }

    private void Refit()
    {
        if (camera is not null)
            Fit(camera);
    }
}

/// <summary>Shows a canvas that outlives its scene through the present scene's camera.</summary>
public sealed class DDOLCameraUI : CameraFitter
{
    protected override void Fit(UICamera camera) => Node.Layout = new FitCanvas(camera.DesignSize) { Grows = false };
}

/// <summary>Sizes its node to the design area, or to the whole screen.</summary>
public sealed class CanvasRefiner(bool isFullScreen = false) : CameraFitter
{
    protected override void Fit(UICamera camera) => Place = Place.Center(isFullScreen ? camera.VirtualSize : camera.DesignSize);
}

public sealed class RefineCanvas(IReadOnlyList<Node> canvases, IReadOnlyList<Node> screensizeCanvases) : CameraFitter
{
    protected override void Fit(UICamera camera)
    {
        foreach (var canvas in canvases)
            canvas.Place = Place.Center(camera.DesignSize);
        foreach (var canvas in screensizeCanvases)
            canvas.Place = Place.Center(camera.VirtualSize);
    }
}

/// <summary>Bars over whatever the screen shows beyond the design area.</summary>
public sealed class Cover(Node left, Node right, Node above, Node below, bool landscape = false) : CameraFitter
{
    protected override void Fit(UICamera camera)
    {
        var gap = (camera.VirtualSize - camera.DesignSize) / 2;
        var least = landscape ? new Vector2(400, 800) : new Vector2(800, 400);
        left.Active = right.Active = gap.X > 0.01f;
        above.Active = below.Active = gap.Y > 0.01f;
        left.Size = right.Size = left.Size with { X = MathF.Max(gap.X, least.X) };
        above.Size = below.Size = above.Size with { Y = MathF.Max(gap.Y, least.Y) };
    }
}

/// <summary>Pins its node, once, at a distance from those edges of the design area that have a margin.</summary>
public sealed class MarginObject(float? left = null, float? right = null, float? top = null, float? bottom = null) : Component
{
    protected override void OnStart()
    {
        var half = (UICamera.instance?.DesignSize ?? Scenes.Root.Extent) / 2;
        Node.Position = new Vector2(half.X - right ?? left - half.X ?? Node.X, half.Y - bottom ?? top - half.Y ?? Node.Y);
    }
}

/// <summary>Keeps its node the size of a design area, shrunk where the screen is of a shape beyond the area's bounds.</summary>
public sealed class LimitRectSize(DesignArea area, bool matchWidth = true) : Component
{
    protected override void OnUpdate()
    {
        var (design, filling) = area.Fit(AppRun.Current.Stage.PixelSize, matchWidth);
        Place = Place.Center(design * (matchWidth ? design.X / filling.X : design.Y / filling.Y));
    }
}
