namespace RedlineGarage;

/// <summary>Helpers for the objects that views show and hide.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Touches the object only when its own flag differs.</summary>
    public static void SetActiveSafe(this SceneObject sceneObject, bool isActive)
    {
        if (sceneObject.IsActive != isActive)
        {
            sceneObject.SetActive(isActive);
        }
    }
}
