/*
 * Builds a garage or a race scene from artwork files, with animation but no game rules. Build sets
 * up the camera and canvas, then hands over to the method for the chosen scene, which puts sprites
 * and skeletons in the world and panels, images and labels on the canvas. Pictures from files go
 * through one cache, and everything that moves is driven by a small component that passes its
 * running time to a callback.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Staging;

namespace Benchmarks;

public enum ESampleScene
{
    Garage,
    Race,
}

/// <summary>Scenes as busy as the game's, made of its artwork but with none of its logic.</summary>
internal sealed class SampleScenes
{
    private static readonly string[] _wornSkins = ["base", "wheels-1", "wing-2", "livery-1", "engine-3"];

    private static readonly Picture _panel = new("panel", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" data-slice="32 32 32 40">
          <rect y="8" width="96" height="88" rx="30" fill="#999"/>
          <rect width="96" height="88" rx="30" fill="#fff"/>
        </svg>
        """);

    private readonly string _folder = Path.Combine(AppContext.BaseDirectory, "Artwork");
    private readonly Dictionary<string, Picture> _pictures = [];

    public void Build(ESampleScene scene)
    {
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 960 });
        var canvas = SceneObject.WithRectangle("Canvas");
        canvas.Add(new Canvas());
        if (scene == ESampleScene.Garage)
        {
            BuildGarage(canvas);
        }
        else
        {
            BuildRace(canvas);
        }
    }

    /// <summary>
    /// The path is relative to the artwork folder and is also the cache key, so a second request
    /// for it gets the same Picture instance. A load that throws leaves nothing in the cache.
    /// </summary>
    public Picture Load(string path) =>
        _pictures.GetValueOrDefault(path) ?? (_pictures[path] = Picture.Load(Path.Combine(_folder, path)));

    /// <summary>
    /// Gives the graphic an object of its own, pinned by its centre to the parent's, and returns
    /// the graphic. Callers go on through its Owner, either to nest further graphics or to attach
    /// an animation.
    /// </summary>
    private static T Place<T>(T graphic, SceneObject parent, Vector2 position, Vector2 size) where T : Graphic
    {
        var owner = SceneObject.WithRectangle(typeof(T).Name, parent);
        owner.Rectangle.Pin(Anchor.Center, position, size);
        return owner.Add(graphic);
    }

    private static Image Panel(uint rgb) => new() { Picture = _panel, Mode = EImageMode.Sliced, Color = Color.FromRgb(rgb) };

    private static void AddCounter(SceneObject parent, Vector2 position)
    {
        // All 1000 texts are made beforehand, so changing the label each frame formats no string.
        var amounts = Enumerable.Range(0, 1000).Select(amount => $"${amount * 1.37:F2}K").ToArray();
        var label = new Label { Font = new Font(72, EFontWeight.Bold), Shadow = Color.Black };
        Place(label, parent, position, new(500, 100));
        // Moves on 60 texts a second and wraps after about 16.7 seconds: at 2 seconds it shows
        // entry 120, at 17 seconds entry 1020 % 1000 = 20. The label has an Owner only once it is
        // placed.
        label.Owner.Add(new EveryFrame(time => label.Text = amounts[(int)(time * 60) % amounts.Length]));
    }

    private void BuildGarage(SceneObject canvas)
    {
        AddSprite(Load("garage/backdrop.svg"));
        AddCar("muscle", new Vector2(0, -100), scale: 1);
        AddCounter(canvas, new Vector2(0, 840));

        Font heading = new(40, EFontWeight.Bold, IsSlanted: true), caption = new(36, EFontWeight.SemiBold);
        var icon = Load("tuning/turbo.svg");
        for (var i = 0; i < 12; i++)
        {
            // Three columns at x -342, 0 and 342. Cards 0 to 2 form a row at y 640, and the other
            // nine sit below the car at -360, -590 and -820; card 11, for one, lands at (342,
            // -820).
            var position = new Vector2(i % 3 * 342 - 342, i < 3 ? 640 : -130 - i / 3 * 230);
            var card = Place(Panel(0x232B4D), canvas, position, new(320, 216)).Owner;
            Place(new Image { Picture = icon }, card, new(-100, 45), new(90));
            Place(new Label { Text = "POWER", Font = heading }, card, new(45, 45), new(200, 50));
            var button = Place(Panel(0xFF9F1C), card, new(0, -52), new(280, 88)).Owner;
            Place(new Label { Text = $"Level {i * 7}", Font = caption }, button, new(0, 4), new(280, 88));
            if (i == 11)
            {
                // The last card swells and shrinks between 0.94 and 1.06 of its size, so its
                // children are redrawn at a changing scale.
                card.Add(new EveryFrame(time => card.Transform.LocalScale = new Vector2(1 + 0.06f * MathF.Sin(time * 6))));
            }
        }
    }

    private void BuildRace(SceneObject canvas)
    {
        var scenery = JsonNode.Parse(File.ReadAllText(Path.Combine(_folder, "sceneries/city/scenery.json")))!;
        Picture[] Pictures(JsonNode? names) => [.. names!.AsArray().Select(name => Load($"sceneries/city/{name}"))];

        Array.ForEach(Pictures(scenery["backdrop"]), picture => AddSprite(picture));
        foreach (var row in scenery["rows"]!.AsArray())
        {
            // The file's multiplier scales a base speed of 2200 units a second, so 0.5 gives 1100.
            AddRow(Pictures(row!["pictures"]), (float)row["gapSizeBetween"]!, 2200 * (float)row["speedMult"]!);
        }

        AddCar("rally", new Vector2(60, -150), scale: 0.62f);
        AddCar("muscle", new Vector2(-60, -410), scale: 0.62f);
        AddCounter(canvas, new Vector2(0, 700));
        Place(Panel(0x232B4D), canvas, new(0, 840), new(900, 100));
        var gauge = new Image { Picture = Load("tuning/wheels.svg"), Mode = EImageMode.FillRadial };
        Place(gauge, canvas, new(0, -720), new(340));
        // The remainder keeps the fill from 0 up to 1, starting over every 3.3 seconds; at 5
        // seconds it is 1.5 % 1 = 0.5.
        gauge.Owner.Add(new EveryFrame(time => gauge.FillAmount = time * 0.3f % 1));
    }

    private void AddCar(string id, Vector2 position, float scale)
    {
        var json = File.ReadAllText(Path.Combine(_folder, $"cars/{id}/skeleton.json"));
        // Picture paths in the skeleton are relative to the car's own folder, so the callback adds
        // that folder before the cached load.
        var data = SkeletonData.Parse(json, path => Load($"cars/{id}/{path}"));
        var skin = new Skin("worn");
        // Merges the listed skins into one, as the skeleton is given a single skin to wear. Each
        // name must exist in the data of both cars.
        Array.ForEach(_wornSkins, name => skin.Add(data.GetSkin(name)));

        var car = new SceneObject(id).Add(new Skeleton(data));
        (car.Transform.LocalPosition, car.Transform.LocalScale) = (position, new Vector2(scale));
        car.Wear(skin);
        car.SetSlotColor("paint", Color.FromRgb(0x2FA8FF));
        car.Loop(0, "move");
    }

    private static void AddRow(Picture[] pictures, float gap, float speed)
    {
        // One lap of the row: each picture's width plus the gap after it, so the last picture is
        // also followed by a gap when the row wraps.
        var length = pictures.Sum(picture => picture.Size.X + gap);
        var x = 0f;
        foreach (var picture in pictures)
        {
            // Copies x for the callback below. A lambda captures the variable itself, so using x
            // there would give each sprite the final total instead of its own start.
            var (sprite, start) = (AddSprite(picture), x);
            // Adding length before the outer remainder keeps it from going negative. With a length
            // of 2200, a start of 1100 and 1500 travelled, (1100 + 2200 - 1500) % 2200 = 1800, so
            // the left edge is at -100; half the width then gives the centre. A left edge that
            // reaches -1900 jumps back a whole length to the right.
            sprite.Owner.Add(new EveryFrame(time => sprite.Transform.LocalPosition = new Vector2(
                (start + length - time * speed % length) % length - 1900 + picture.Size.X / 2, picture.Bounds.Center.Y)));
            x += picture.Size.X + gap;
        }
    }

    private static Sprite AddSprite(Picture picture)
    {
        var sprite = new SceneObject(picture.Name).Add(new Sprite(picture));
        sprite.Transform.LocalPosition = picture.Bounds.Center;
        return sprite;
    }

    private sealed class EveryFrame(Action<float> animate) : Component, IUpdatable
    {
        private float _time;

        /// <summary>
        /// Time is added before the call, so the first callback already sees one frame's delta.
        /// Each instance counts from zero on its own.
        /// </summary>
        public void Update() => animate(_time += Stage.Time.Delta);
    }
}
