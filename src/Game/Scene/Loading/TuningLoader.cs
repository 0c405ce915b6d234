/*
 * Checks the tunings of one car against each other and against its skeleton, then builds a config
 * for each in the order of the JSON. Load begins with the rules that span the whole list, then
 * takes the tunings one by one: Check tests the entry, its unlock ids are resolved among the
 * configs built so far, and ToConfig makes a paint or a custom part of it. That order matters, as
 * a config holds direct references to the configs it names.
 */
namespace RedlineGarage;

/// <summary>Turns the tunings of a car.json into configs.</summary>
internal static class TuningLoader
{
    public static IReadOnlyList<ConfigCarTuning> Load(ContentFile file, TuningJson[] tunings, SkeletonData skeleton)
    {
        file.CheckDistinct("tunings", tunings.Select(tuning => tuning.Id));
        // Only cooldownReduce effects are added up: 0.5 and 0.4 give 0.9 and pass, while 0.5 and
        // 0.5 give 1 and do not.
        var cooldownCut = tunings.Where(tuning => tuning.Type == ETuningType.CooldownReduce).Sum(tuning => tuning.BuffVal);
        file.Check(cooldownCut < 1, "tunings", "the cooldownReduce effects must add up to less than 1");

        // A tuning can only wait for ones before it, which rules out circles.
        var loaded = new OrderedDictionary<string, ConfigCarTuning>();
        foreach (var (index, tuning) in tunings.Index())
        {
            var field = $"tunings[{index}]";
            Check(file, field, tuning, skeleton);
            // The tuning is not in the dictionary yet, so it cannot name itself either. This has
            // to come before the lookup by id below, which throws on an unknown key.
            file.CheckNames($"{field}.unlockTunings", tuning.UnlockTunings, loaded.ContainsKey, "earlier tuning");
            var icon = file.Picture($"{field}.icon", tuning.Icon);
            loaded[tuning.Id] = ToConfig(tuning, icon, skeleton, [.. tuning.UnlockTunings.Select(id => loaded[id])]);
        }

        return [.. loaded.Values];
    }

    private static void Check(ContentFile file, string field, TuningJson tuning, SkeletonData skeleton)
    {
        file.CheckPrice($"{field}.msCost", tuning.MsCost);
        file.CheckNotNegative($"{field}.buffVal", tuning.BuffVal);
        file.CheckNames($"{field}.paintSlots", tuning.PaintSlots, skeleton.HasSlot, "slot");
        // Names are checked before the slot comparison below, which fetches each skin from the
        // skeleton by its name.
        file.CheckNames($"{field}.customizeSkins", tuning.CustomizeSkins, skeleton.HasSkin, "skin");
        file.CheckNames($"{field}.removeSkins", tuning.RemoveSkins, skeleton.HasSkin, "skin");

        // A preview is worn over the fitted option, whose pieces would show through any slot it left out.
        var slotSets = tuning.CustomizeSkins.Select(skin => string.Join(' ', skeleton.GetSkin(skin).SlotNames.Order()));
        // The slot names are sorted and joined, so skins listing "door hood" and "hood door" count
        // as the same. No skins give zero distinct sets and a single skin gives one, and both
        // pass.
        file.Check(slotSets.Distinct().Count() <= 1, $"{field}.customizeSkins", "the skins must all list the same slots");

        var isPaint = tuning.PaintSlots.Length > 0;
        var hasSkins = tuning.CustomizeSkins.Length + tuning.RemoveSkins.Length > 0;
        // ToConfig chooses by the paint slots alone, so skins on a paint would be dropped.
        file.Check(!isPaint || !hasSkins, $"{field}.paintSlots", "a paint cannot also change skins");
        // The popup has a fixed number of style buttons, so a changeable part needs exactly that
        // many skins. Paints are exempt, and a part that is not changeable may have any number.
        file.Check(
            isPaint || !tuning.IsChangeable || tuning.CustomizeSkins.Length == OptionPopup.STYLES,
            $"{field}.customizeSkins",
            $"a changeable part must have {OptionPopup.STYLES} skins to choose from");
    }

    /// <summary>
    /// One paint slot is enough to make a paint; everything else becomes a custom part, even with
    /// no skins at all. The JSON has a single set of slots and skins, so garage and race are given
    /// the same ones.
    /// </summary>
    private static ConfigCarTuning ToConfig(
        TuningJson tuning, Picture icon, SkeletonData skeleton, ConfigCarTuning[] unlockTunings) =>
        tuning.PaintSlots.Length > 0
            ? new ConfigCarPaint
            {
                Id = tuning.Id,
                Name = tuning.Name,
                Desc = tuning.Desc,
                Icon = icon,
                MsCost = tuning.MsCost,
                Type = tuning.Type,
                BuffVal = tuning.BuffVal,
                IsChangeable = tuning.IsChangeable,
                UnlockTunings = unlockTunings,
                SkeletonDataGarage = skeleton,
                SkeletonDataRace = skeleton,
                PaintSlotsGarage = tuning.PaintSlots,
                PaintSlotsRace = tuning.PaintSlots,
            }
            : new ConfigCarCustom
            {
                Id = tuning.Id,
                Name = tuning.Name,
                Desc = tuning.Desc,
                Icon = icon,
                MsCost = tuning.MsCost,
                Type = tuning.Type,
                BuffVal = tuning.BuffVal,
                IsChangeable = tuning.IsChangeable,
                UnlockTunings = unlockTunings,
                SkeletonDataGarage = skeleton,
                SkeletonDataRace = skeleton,
                CustomizeSkinsGarage = tuning.CustomizeSkins,
                CustomizeSkinsRace = tuning.CustomizeSkins,
                RemoveSkinsGarage = tuning.RemoveSkins,
                RemoveSkinsRace = tuning.RemoveSkins,
            };
}
