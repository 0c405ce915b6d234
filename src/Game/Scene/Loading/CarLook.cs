/*
 * Reads a car's view.json, parses the skeleton it names and checks the view's names against that
 * skeleton. LadderLoader loads one look per car of the ladder and uses it both for the player's
 * template and for opponents in that car. Rig then puts a Skeleton component on a scene object and
 * passes it on with the animation, skin and paint names.
 */
namespace RedlineGarage;

/// <summary>How a car is drawn and animated: its view.json with the files it names loaded.</summary>
internal sealed record CarLook(
    SkeletonData Skeleton,
    Picture Locked,
    float NoseX,
    CarAnimations Animations,
    IReadOnlyList<string> DefaultSkins,
    IReadOnlyList<WorldCarPaintData> PaintData)
{
    public static CarLook Load(ContentFile file)
    {
        var view = file.Read<ViewJson>();
        // Paths inside the skeleton are resolved from the skeleton's own folder, not from that of
        // view.json, so the two may lie apart.
        var skeletonFile = file.Follow("skeleton", view.Skeleton);
        var skeleton = skeletonFile.Load(
            path => SkeletonData.Parse(File.ReadAllText(path), name => skeletonFile.Picture("skins", name)));

        // These checks need the parsed skeleton. They report a misspelt name while loading,
        // against view.json and the field that holds it.
        file.CheckNames("idleAnim", [view.IdleAnim], skeleton.HasAnimation, "animation");
        file.CheckNames("moveAnim", [view.MoveAnim], skeleton.HasAnimation, "animation");
        file.CheckNames("clutchAnim", [view.ClutchAnim], skeleton.HasAnimation, "animation");
        file.CheckNames("startAnim", [view.StartAnim], skeleton.HasAnimation, "animation");
        file.CheckNames("defaultSkins", view.DefaultSkins, skeleton.HasSkin, "skin");
        // The slots of the paints are joined into one list, so that the distinctness check also
        // works across paints: [a, b] and [b] fail because b is there twice.
        var paintSlots = view.PaintData.SelectMany(paint => paint.PaintSlots).ToList();
        file.CheckNames("paintData", paintSlots, skeleton.HasSlot, "slot");
        file.CheckDistinct("paintData", paintSlots);

        var animations = new CarAnimations(view.IdleAnim, view.MoveAnim, view.ClutchAnim, view.StartAnim);
        var locked = file.Picture("locked", view.Locked);
        return new CarLook(skeleton, locked, view.NoseX, animations, view.DefaultSkins, view.PaintData);
    }

    /// <summary>Puts the car's skeleton on an object.</summary>
    public WorldCarRig Rig(SceneObject owner, EDrawOrder order) => new(
        owner.Add(new Skeleton(Skeleton) { Order = (int)order }),
        Animations.Idle,
        Animations.Move,
        Animations.Clutch,
        DefaultSkins,
        PaintData);

    private sealed record ViewJson(
        string Skeleton,
        string Locked,
        float NoseX,
        string IdleAnim,
        string MoveAnim,
        string ClutchAnim,
        string StartAnim,
        string[] DefaultSkins,
        WorldCarPaintData[] PaintData);
}

/// <summary>
/// Names of animations in the car's skeleton. Rig passes on Idle, Move and Clutch; Start is reached
/// through CarLook.Animations.
/// </summary>
internal sealed record CarAnimations(string Idle, string Move, string Clutch, string Start);
