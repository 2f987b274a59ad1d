namespace CalmClinic.Game.Face.Managers;

/// <summary>Zooms the camera in and out. It never moves it.</summary>
public sealed class CameraTransitionManager(Camera camera) : FaceManager<CameraTransitionManager>
{
    public static CameraTransitionManager instance => Published;

    /// <summary>Stops a zoom that is under way, so that whatever waited for that one never happens.</summary>
    public Tween DoCameraPosition(float size, float duration = Pace.CameraTravel)
    {
        camera.KillTweens();
        return camera.ZoomTo(size, duration);
    }

    public void ResetCameraPosition() => DoCameraPosition(Camera.StandardSize);
}
