/*
 * Follows the scrolled step and repaints the whole row of images when it changes; a step outside
 * the row leaves them all idle.
 */
namespace RedlineGarage;

/// <summary>Page dots: one image per step, of which the current one is lit.</summary>
public sealed class UiScrollSnapProgress(Picture spriteIdle, Picture spriteCurr, Image[] stepsImgs) : UiScrollViewPeripheral
{
    private readonly Picture _spriteIdle = spriteIdle;
    private readonly Picture _spriteCurr = spriteCurr;
    private readonly Image[] _stepsImgs = stepsImgs;
    private int _currStep;

    public override void OnContentPosChanged()
    {
        var step = ScrolledSteps;
        if (step != _currStep)
        {
            Light(step);
        }
    }

    /// <summary>
    /// Lights without comparing, because _currStep starts at 0 and a view standing at step 0 would
    /// otherwise leave the dots unpainted.
    /// </summary>
    protected override void InitImpl() => Light(ScrolledSteps);

    private void Light(int step)
    {
        _currStep = step;
        for (var i = 0; i < _stepsImgs.Length; i++)
        {
            _stepsImgs[i].Picture = i == step ? _spriteCurr : _spriteIdle;
        }
    }
}
