/*
 * Tests a chain of timed steps that plays on a scene object and ends cleanly when cut short. A
 * fresh feedback is built for each test, and the sandbox moves time on.
 */
namespace Vellmark.Engine.Tests.Routines;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// Declared before coin because initializers run in this order and coin is added to the
    /// sandbox's active scene.
    /// </summary>
    private readonly Sandbox sandbox = new();
    private readonly List<string> heard = [];
    private readonly SceneObject coin = Scenes.Active.Add("Coin");
    private readonly Feedback feedback;

    /// <summary>
    /// Scaling does not hold up what follows, but Pause does: both begin at 0, so second comes at
    /// 0.75 while the scaling runs on until 1.
    /// </summary>
    public FeedbackTests() =>
        feedback = coin.Add(
            new Feedback()
                .Do(() => heard.Add("first"))
                .Scale(coin, 0, 2, seconds: 1, Curve.Linear)
                .Pause(0.75f)
                .Do(() => heard.Add("second"))
        );

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Steps_begin_in_their_time_and_end_on_their_last_value()
    {
        feedback.Play();
        Assert.Equal(["first"], heard);

        sandbox.Run(0.5f);
        Assert.Equal(1, coin.LocalScale.X, precision: 2);
        Assert.Equal(["first"], heard);

        sandbox.Run(1);
        Assert.Equal(["first", "second"], heard);
        Assert.Equal((2f, false), (coin.LocalScale.X, feedback.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cutting_it_short_leaves_nothing_half_way_and_begins_nothing_more(bool byHiding)
    {
        feedback.Play();
        sandbox.Run(0.5f);
        if (byHiding)
            coin.SetActive(false);
        else
            feedback.Stop();
        // Showing the coin again must not resume what was cut off.
        coin.SetActive(true);
        sandbox.Run(1);

        // Cut at 0.5, the scale jumps from about 1 to its end value of 2.
        Assert.Equal(2, coin.LocalScale.X);
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void Played_while_hidden_it_runs_once_it_is_shown()
    {
        coin.SetActive(false);
        feedback.Play();
        // Hidden time does not count, so after half a second in view the scale is half way.
        sandbox.Run(2);
        coin.SetActive(true);
        sandbox.Run(0.5f);

        Assert.Equal(1, coin.LocalScale.X, precision: 2);
    }
}
