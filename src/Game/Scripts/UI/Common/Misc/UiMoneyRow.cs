namespace RedlineGarage;

/// <summary>An amount of money in a row with its coin, which closes up around the amount whatever its width.</summary>
public sealed class UiMoneyRow(UiTextSizer sizer, UiHorizontalAligner aligner)
{
    private readonly NumberText _text = NumberText.ForMoney(sizer.Text);

    public void Set(int ms)
    {
        if (!_text.Set(ms))
        {
            return;
        }

        sizer.Resize();
        aligner.Align();
    }
}
