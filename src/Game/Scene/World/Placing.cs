namespace RedlineGarage;

/// <summary>Shorthand for putting things in the world.</summary>
internal static class Placing
{
    extension(SceneObject parent)
    {
        public SceneObject Place(string name, Vector2 position) => new(name, parent) { Transform = { LocalPosition = position } };

        /// <summary>Adds a picture where its view box says it belongs.</summary>
        public Sprite Sprite(Picture picture, EDrawOrder order) =>
            parent.Place(Path.GetFileNameWithoutExtension(picture.Name), picture.Bounds.Center)
                .Add(new Sprite(picture) { Order = (int)order });
    }
}
