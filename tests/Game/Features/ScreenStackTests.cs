/*
 * Drives the screen feature through its show and hide commands and checks which screens remain.
 * The constructor puts four blank screens in a scene, sets up the UI before the Plix context, and
 * enters feature group 0, the only one. Tests then queue commands with Show and Hide, and Settle
 * runs the context so that they take effect. Until Settle is called, several requests count as
 * made together.
 */
using Plix;

namespace RedlineGarage.Tests;

public sealed class ScreenStackTests : StageTest
{
    private readonly OnlyScreens _plix = new();
    /// <summary>
    /// Settle lists names in this order, not in the order of the stack.
    /// </summary>
    private readonly UiScreenBase[] _screens = [new Menu(), new Popup(), new Shop(), new Modal()];

    public ScreenStackTests()
    {
        Array.ForEach(_screens, screen => new SceneObject("Screen").Add(screen));
        var ctx = new GameCtx(null!, null!, null!, Canvas.Add(new UiCtx(Canvas.Get<Canvas>())));
        ctx.Ui.Init(ctx);
        _plix.Init(ctx, ctx);
        // Only asks for the switch; the run below carries it out.
        _plix.RequestFeaturesGroupSwitchOnNextRun(0);
        _plix.Run();
    }

    [Fact]
    public void Of_two_requests_in_one_run_the_first_replaces_the_shown_screen()
    {
        Show<Menu>();
        Assert.Equal("Menu", Settle());

        Show<Shop>();
        Show<Popup>();
        Assert.Equal("Shop", Settle());
    }

    /// <summary>
    /// Shop is not among Menu's child screens, so its request to open above Menu is dropped, and
    /// Popup, which is one, gets through.
    /// </summary>
    [Fact]
    public void A_child_opens_above_its_parent_and_closes_with_it()
    {
        Show<Menu>();
        Settle();
        Show<Shop>(canHideCurrentScreen: false);
        Show<Popup>(canHideCurrentScreen: false);
        Assert.Equal("Menu Popup", Settle());

        Hide<Menu>();
        Assert.Equal("", Settle());
    }

    [Fact]
    public void A_screen_that_insists_goes_only_when_hidden_by_name()
    {
        Show<Modal>();
        Settle();
        Show<Shop>();
        Assert.Equal("Modal", Settle());

        // Hiding by name frees the place for Shop in the same run.
        Hide<Modal>();
        Show<Shop>();
        Assert.Equal("Shop", Settle());
    }

    /// <summary>
    /// Popup fails the whitelist and the hide cancels Menu's request, so Shop is shown though it
    /// was asked for last.
    /// </summary>
    [Fact]
    public void A_hide_request_or_the_whitelist_drops_a_show_request()
    {
        _plix.Services.Get<ScreensService>().SetTemporallyAllowedScreens(new HashSet<Type> { typeof(Menu), typeof(Shop) });
        Show<Popup>();
        Show<Menu>();
        Hide<Menu>();
        Show<Shop>();

        Assert.Equal("Shop", Settle());
    }

    [Fact]
    public void Leaving_the_group_hides_every_screen()
    {
        Show<Menu>();
        Settle();

        // Null selects no group, so the screens feature is left.
        _plix.RequestFeaturesGroupSwitchOnNextRun(null);

        Assert.Equal("", Settle());
        Assert.False(_plix.Services.Get<ScreensService>().IsAnyScreenShown);
    }

    private void Show<T>(bool canHideCurrentScreen = true) where T : UiScreenBase =>
        _plix.Pools.GetNfSignalWrite<ScreenShowCmd>().AddNf().Set<T>(canHideCurrentScreen);

    private void Hide<T>() where T : UiScreenBase => _plix.Pools.GetNfSignalWrite<ScreenHideCmd>().AddNf().Set<T>();

    /// <summary>Lets the requests arrive and names the screens that are then shown.</summary>
    private string Settle()
    {
        _plix.Run();
        _plix.Run();
        return string.Join(' ', _screens.Where(screen => screen.IsShown).Select(screen => screen.GetType().Name));
    }

    private sealed class OnlyScreens : PlixContextBase
    {
        public override IReadOnlyDictionary<int, IReadOnlyList<PlixFeatureBase>> FeaturesGroups { get; } =
            new Dictionary<int, IReadOnlyList<PlixFeatureBase>> { [0] = [new FeatureScreens()] };
    }

    private abstract class BlankScreen() : UiScreenBase(new UiCanvasShower([]))
    {
        protected override void InitScreen(ICtxForUi ctx) { }
    }

    private sealed class Menu : BlankScreen
    {
        public override HashSet<Type> ChildScreens => [typeof(Popup)];
    }

    private sealed class Popup : BlankScreen;

    private sealed class Shop : BlankScreen;

    private sealed class Modal : BlankScreen
    {
        public override bool IsOnlyDirectHideAllowed => true;
    }
}
