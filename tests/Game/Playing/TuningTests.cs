/*
 * Plays the tuning shop of a started game and checks what is bought, what is charged and how the
 * car looks. The tests enter the shop with a chosen balance, press a tuning, pick an option in the
 * popup by its button name and confirm. Looks are compared as text built from the skeleton's
 * slots, so a preview, a garage car and a racing car can be held against each other. Some tests go
 * round the buttons and send the purchase command itself, then step the host so that it is
 * handled.
 */
namespace RedlineGarage.Tests;

public sealed class TuningTests
{
    private const int RICH = 100_000;

    private static ConfigCars Ladder => PlayedGame.ShippedContent.Configs.Cars;
    private static ConfigCarPaint Paint => Ladder.Items[0].Tunings.OfType<ConfigCarPaint>().Single();

    /// <summary>
    /// Takes a part with options to choose from and no prerequisite, so that it can be bought
    /// straight away.
    /// </summary>
    private static ConfigCarCustom Part =>
        Ladder.Items[0].Tunings.OfType<ConfigCarCustom>().First(part => part is { IsChangeable: true, UnlockTunings: [] });

    [Fact]
    public void A_part_and_a_paint_show_when_bought_and_previewed_and_stay_on_for_the_race_and_after_a_restart()
    {
        using var game = EnterShop(RICH);
        var stock = LookOf(GarageCar(game));

        game.PressTuning(Part);
        var firstStyle = LookOf(GarageCar(game));
        Choose(game, "Style 3");
        var thirdStyle = LookOf(GarageCar(game));
        // The stock car and both styles must differ pairwise, or the later look comparisons would
        // prove nothing.
        Assert.Distinct([stock, firstStyle, thirdStyle]);
        // Style 3 is only previewed so far, so the fitted option is still 0 until the popup is
        // confirmed.
        Assert.Equal(0, game.Cars.GetAppliedTuningOptionIndex(Part));
        game.Click("CONFIRM");
        Assert.Equal(thirdStyle, LookOf(GarageCar(game)));

        game.PressTuning(Paint);
        Choose(game, "Paint 5");
        // Option names count from 1 and indexes from 0, so "Paint 5" is colour 4 of the ladder.
        Assert.All(Paint.PaintSlotsGarage, slot => Assert.Equal(Ladder.PaintColors[4], GarageCar(game).GetSlotColor(slot)));
        var tuned = LookOf(GarageCar(game));
        game.Click("CONFIRM");
        Assert.Equal(RICH - Part.MsCost - Paint.MsCost, game.Money);
        Assert.Equal([Part.Id, Paint.Id], game.Analytics.Named("upgrade_bought").Select(each => each["tuning_id"]));

        game.Click("BACK");
        game.Race();
        var racers = game.Stage.Scene.FindAll<WorldCarRace>().Select(car => LookOf(SkeletonOf(car))).ToList();
        // Exactly two cars race, and the first one found wears the tuned look while the other does
        // not.
        Assert.Equal([true, false], racers.Select(look => look == tuned));

        game.Restart();
        Assert.Equal(tuned, LookOf(GarageCar(game)));
    }

    [Fact]
    public void Changing_the_option_of_a_bought_tuning_is_free_and_starts_from_the_fitted_one()
    {
        // The balance covers the paint exactly once, so any charge for changing the option later
        // would show in the final balance of 0.
        using var game = EnterShop(Paint.MsCost);
        game.PressTuning(Paint);
        Choose(game, "Paint 3");
        game.Click("CONFIRM");

        game.PressTuning(Paint);
        // The button of the fitted option cannot be pressed, which shows that the popup opened on
        // "Paint 3", index 2, and not on the first option.
        Assert.False(Option(game, "Paint 3").IsInteractable);
        game.Click("CONFIRM");
        Assert.Equal(2, game.Cars.GetAppliedTuningOptionIndex(Paint));

        game.PressTuning(Paint);
        Choose(game, "Paint 8");
        game.Click("CONFIRM");
        Assert.Equal((7, 0), (game.Cars.GetAppliedTuningOptionIndex(Paint), game.Money));
    }

    [Fact]
    public void A_locked_tuning_opens_up_once_the_one_it_builds_on_is_bought()
    {
        using var game = EnterShop(RICH);
        // The pattern wants exactly one prerequisite that has none of its own, so a single
        // purchase is enough to open the tuning.
        var locked = Ladder.Items[0].Tunings.First(tuning => tuning.UnlockTunings is [{ UnlockTunings: [] }]);

        game.PressTuning(locked);
        Assert.Equal((false, RICH), (game.Cars.IsTuningApplied(locked), game.Money));

        game.PressTuning(locked.UnlockTunings[0]);
        // Not every tuning need open a popup when bought, and an open one has to be closed before
        // the next press.
        if (IsPopupOpen(game))
        {
            game.Click("CONFIRM");
        }

        game.PressTuning(locked);
        // No confirmation comes between the press and this check, so the press alone has to buy
        // and fit the tuning.
        Assert.True(game.Cars.IsTuningApplied(locked));
    }

    [Fact]
    public void On_every_car_a_preview_looks_the_same_whichever_option_is_fitted()
    {
        using var game = new PlayedGame().Start();
        foreach (var car in Ladder.Items)
        {
            var view = game.Ctx.World.GetCarGarage(car);
            foreach (var part in car.Tunings.OfType<ConfigCarCustom>().Where(part => part.IsChangeable))
            {
                var options = Enumerable.Range(0, part.CustomizeSkinsGarage.Count).ToList();
                // The look of each option when it is fitted and nothing is previewed serves as the
                // reference.
                var looks = options.ConvertAll(option => Wear(view, part, fitted: option, previewed: null));
                Assert.Distinct(looks);
                // Every fitted option is paired with every previewed one, so 3 options give 9
                // looks, and the preview must win each time. This catches leftovers of the fitted
                // option showing through.
                Assert.All(options, fitted => Assert.Equal(looks, options.Select(option => Wear(view, part, fitted, option))));
            }
        }

        static string Wear(WorldCarGarage view, ConfigCarTuning part, int fitted, int? previewed)
        {
            // The fitted tunings are set anew on the same view for each look, and the preview goes
            // on top of them, so the order of these calls matters.
            view.SetAppliedTunings(new Dictionary<ConfigCarTuning, int> { [part] = fitted });
            if (previewed is { } option)
            {
                view.SetPreviewTuning(part, option);
            }

            return LookOf(SkeletonOf(view));
        }
    }

    [Fact]
    public void Two_purchases_of_one_tuning_within_a_frame_charge_once()
    {
        using var game = EnterShop(RICH);

        game.Signal<CarTuningActionCmd>().SetApply(Paint, isForFree: false);
        // Both commands are sent before the host steps, so the second is already waiting when the
        // first is handled.
        game.Signal<CarTuningActionCmd>().SetApply(Paint, isForFree: false);
        game.Host.Step();

        Assert.Equal(RICH - Paint.MsCost, game.Money);
        Assert.Single(game.Analytics.Named("upgrade_bought"));
    }

    [Fact]
    public void A_refused_purchase_opens_no_popup_that_could_give_the_tuning_away()
    {
        // One unit short of the price is the closest balance that must still be refused.
        using var game = EnterShop(Paint.MsCost - 1);

        game.PressTuning(Paint);
        // The command is sent as well as the button pressed, so the refusal cannot rest on the
        // button alone.
        game.Signal<CarTuningActionCmd>().SetApply(Paint, isForFree: false);
        game.Host.Step();

        Assert.False(IsPopupOpen(game) || game.Cars.IsTuningApplied(Paint));
        Assert.Equal(Paint.MsCost - 1, game.Money);
    }

    private static PlayedGame EnterShop(float money)
    {
        var game = new PlayedGame().Start();
        // Giving the difference makes the balance end at the wanted sum whatever a new game starts
        // with.
        game.GiveMoney(money - game.Money);
        game.Click(Touch.Tuning);
        return game;
    }

    private static SceneObject Popup(PlayedGame game) => game.Ctx.Ui.GetScreen<UiTuningScreen>().SelectPopup.Owner;

    private static bool IsPopupOpen(PlayedGame game) => Popup(game).IsActive;

    /// <summary>
    /// Single makes the test fail when no button, or more than one, has the name.
    /// </summary>
    private static Button Option(PlayedGame game, string name) =>
        Popup(game).FindAllBelow<Button>().Single(button => button.Owner.Name == name);

    private static void Choose(PlayedGame game, string option) => game.Click(game.Host.CenterOf(Option(game, option).Rectangle));

    private static Skeleton GarageCar(PlayedGame game) => SkeletonOf(game.Ctx.World.GetCarGarage(game.Cars.CurrCarConfig));

    private static Skeleton SkeletonOf(WorldCar car) => car.Owner.FindAllBelow<Skeleton>().Single();

    /// <summary>
    /// Writes one line per slot with its picture and colour, in slot order, so two looks are equal
    /// only when all slots agree.
    /// </summary>
    private static string LookOf(Skeleton car) =>
        string.Join('\n', car.Data.SlotNames.Select(slot => $"{car.GetSlotPicture(slot)} {car.GetSlotColor(slot).ToHex()}"));
}
