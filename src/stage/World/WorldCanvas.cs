namespace Staging;

/// <summary>Draws the labels and images below its object as part of the world. They never catch the pointer.</summary>
public sealed class WorldCanvas : Visual
{
    internal override void Draw(IPainter painter, in Matrix3x2 worldToScreen, Box visible) =>
        Draw(Owner, painter, worldToScreen, visible);

    private static void Draw(SceneObject sceneObject, IPainter painter, in Matrix3x2 worldToScreen, Box visible)
    {
        if (sceneObject.Find<Graphic>() is { IsRunning: true } graphic)
        {
            graphic.Draw(painter, graphic.Transform.LocalToWorld * worldToScreen, visible);
        }

        foreach (var child in sceneObject.Children)
        {
            Draw(child, painter, worldToScreen, visible);
        }
    }
}
