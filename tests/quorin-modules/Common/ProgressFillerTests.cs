/*
 * Runs a filler on staged frames and compares the progress values it reports, whether it runs out,
 * is stopped or has no time at all.
 */
using QuorinModules.Common.Progress;

namespace QuorinModules.Tests;

public sealed class ProgressFillerTests : StageTest
{
    /// <summary>
    /// A full run reaches 1 with its last step and then reports the closing 1 again. Stopped at
    /// once, it skips from 0.25 to 1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, new[] { 0, 0.25f, 0.5f, 0.75f, 1, 1 })]
    [InlineData(0.4f, true, new[] { 0, 0.25f, 1 })]
    [InlineData(0f, false, new[] { 0f, 1 })]
    public void Progress_rises_in_steps_and_always_ends_at_one(float timeout, bool isStoppedAtOnce, float[] expected)
    {
        List<float> reports = [];
        var filler = new ProgressFiller();

        var filling = filler.StartFillCbProgressAsync(progress => reports.Add(MathF.Round(progress, 3)), timeout);
        if (isStoppedAtOnce)
        {
            filler.Stop();
        }

        Host.RunUntil(() => filling.IsCompletedSuccessfully, maxSeconds: 0.5f);
        Assert.Equal(expected, reports);
    }
}
