namespace Vornwise.Game.Base;

/// <summary>A camera and a canvas that belong together.</summary>
public sealed class CCGroup : PemriMono
{
    private Camera? mCamera;
    private Canvas? mCanvas;

    public Camera cam => mCamera = mCamera.Live() ?? InChildren<Camera>()!;

    public Canvas canvas => mCanvas = mCanvas.Live() ?? InChildren<Canvas>()!;
}
