/*
 * Checks Letterbox and FramePacer with plain numbers, without a window. Time is passed in as a
 * value, so no test sleeps.
 */
namespace RedlineGarage.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The 9:16 picture is centred and rounded down: at 1301x500 the width is 500*1080/1920 = 281
    /// and x is (1301-281)/2 = 510. A window of size zero still gets a 1x1 box.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(2160, 3840, 0, 0, 2160, 3840)]
    [InlineData(1301, 500, 510, 0, 281, 500)]
    [InlineData(270, 1001, 0, 260, 270, 480)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_corners_of_the_picture_are_the_corners_of_the_screen(int width, int height, int x, int y, int w, int h)
    {
        var letterbox = new Letterbox(new(1080, 1920), new(width, height));

        Assert.Equal(new Box(x, y, w, h), letterbox.Area);
        // Window y grows downwards and screen y upwards, so the top left corner maps to y = 1920.
        Assert.Equal(new Vector2(0, 1920), letterbox.ToScreen(new(x, y)));
        Assert.Equal(new Vector2(1080, 0), letterbox.ToScreen(new(x + w, y + h)));
    }

    [Fact]
    public void The_frame_rate_holds_although_every_sleep_runs_over()
    {
        var pacer = new FramePacer();
        var now = TimeSpan.Zero;
        for (var frame = 0; frame < 600; frame++)
        {
            pacer.BeginFrame(now);
            now += TimeSpan.FromMilliseconds(frame % 10);
            // The extra millisecond is the oversleep; 600 frames at 60 per second must still end
            // at 10 seconds.
            now += pacer.EndFrame(now, 60) + TimeSpan.FromMilliseconds(1);
        }

        Assert.Equal(10, now.TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_capped_and_not_raced_after_and_a_pause_does_not_count()
    {
        var pacer = new FramePacer();
        var late = TimeSpan.FromSeconds(5);
        Assert.Equal(TimeSpan.Zero, pacer.EndFrame(late, 50));
        Assert.Equal(0.25f, pacer.BeginFrame(late));
        Assert.Equal(TimeSpan.FromMilliseconds(20), pacer.EndFrame(late, 50));

        pacer.Restart(TimeSpan.FromHours(1));
        Assert.Equal(0, pacer.BeginFrame(TimeSpan.FromHours(1)));
    }
}
