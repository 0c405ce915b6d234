namespace RedlineGarage;

/// <summary>What a camera sees.</summary>
public static class CameraExtensions
{
    /// <summary>The part of the world that would fill the whole screen, even where bars narrow the camera's viewport.</summary>
    public static Box OrthographicBounds(this Camera camera)
    {
        var screen = camera.Stage.Screen;
        var height = 2 * camera.OrthographicSize;
        return Box.Around(camera.Transform.Position, new Vector2(height * screen.Width / screen.Height, height));
    }
}
