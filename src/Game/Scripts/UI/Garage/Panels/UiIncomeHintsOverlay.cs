/*
 * Each launch takes a label from the free list, or makes one from the template, and tracks it in
 * the list of running hints. Update ages the running hints, poses them from the config's curves,
 * and moves expired labels back to the free list. A label is therefore in one list at a time, and
 * the number of labels grows only to the most hints ever shown at once.
 */
namespace RedlineGarage;

/// <summary>Amounts of money that float up from places in the world and fade. Their labels are reused.</summary>
public sealed class UiIncomeHintsOverlay(UiCanvasShowerAnimated shower, Template<Label> incomeHintTemplate, Camera mainCamera)
    : UiPanelBase(shower), IUpdatable
{
    private readonly Template<Label> _incomeHintTemplate = incomeHintTemplate;
    private readonly Camera _mainCamera = mainCamera;
    private readonly List<Label> _freeHints = [];
    private readonly List<HintData> _hints = [];
    private ConfigUx.ConfigIncomeHints _config = null!;

    public void LaunchIncome(int income, Vector2 worldPos)
    {
        var label = GetFreeHint();
        label.Text = $"${income}";
        LaunchHint(label, worldPos);
    }

    public void Update()
    {
        // Runs backwards because RemoveAt shifts the later entries, which have already been
        // visited.
        for (var i = _hints.Count - 1; i >= 0; i--)
        {
            // HintData is a readonly struct, so the aged copy has to be written back into the
            // list.
            var hint = _hints[i] = _hints[i] with { CurrTime = _hints[i].CurrTime + Stage.Time.Delta };
            if (hint.CurrTime < _config.LifeTime)
            {
                Pose(hint);
                continue;
            }

            hint.Text.Owner.SetActiveSafe(false);
            _freeHints.Add(hint.Text);
            _hints.RemoveAt(i);
        }
    }

    protected override void InitPanel(ICtxForUi ctx) => _config = ctx.Configs.Ux.IncomeHints;

    private Label GetFreeHint()
    {
        var label = _freeHints.Count > 0 ? _freeHints.PopLast() : _incomeHintTemplate(Owner);
        label.Owner.SetActiveSafe(true);
        return label;
    }

    private void LaunchHint(Label label, Vector2 worldShowPos)
    {
        // The screen point is taken once, so a hint does not follow its world position if the
        // camera moves later.
        var hint = new HintData(label, CurrTime: 0, StartPos: _mainCamera.ToScreen(worldShowPos));
        // A reused label still has the place, size and alpha of its last flight, so it is posed
        // before its first Update.
        Pose(hint);
        _hints.Add(hint);
    }

    private void Pose(HintData hint)
    {
        // Share of the life spent: with a LifeTime of 2, a hint aged 0.5 reads the curves at 0.25.
        var t = hint.CurrTime / _config.LifeTime;
        var offset = new Vector2(_config.PixelOffsetXCurve.Evaluate(t), _config.PixelOffsetYCurve.Evaluate(t));
        hint.Tf.Position = hint.StartPos + offset;
        hint.Tf.LocalScale = new Vector2(_config.SizeCurve.Evaluate(t));
        hint.Text.Alpha = _config.AlphaCurve.Evaluate(t);
    }

    private readonly record struct HintData(Label Text, float CurrTime, Vector2 StartPos)
    {
        public Transform Tf => Text.Transform;
    }
}
