namespace Vellmark.Edition.Tests.Services;

public sealed class SmallServiceTests : IDisposable
{
    private readonly Sandbox game = new(null, typeof(EventManager).Assembly);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("xaby", "x**y")]
    [InlineData("ab!c", "***c")]
    [InlineData("a!b", "***")]
    [InlineData("acb", "acb")]
    public void Banned_words_are_masked_with_the_symbols_among_them(string typed, string shown)
    {
        SensitiveWordUtil.InitSensitiveWordMap("ab\r\n");
        Assert.Equal(shown, SensitiveWordUtil.ReplaceSensitiveWords(typed));
    }

    [Fact]
    public void A_listener_hears_its_own_type_as_often_as_it_was_added()
    {
        var sum = 0;
        Action<int> add = amount => sum += amount;
        EventManager.AddListener(GameEvent.AddGems, add);
        EventManager.AddListener(GameEvent.AddGems, add);
        EventManager.TriggerEvent(GameEvent.AddGems, 1);
        EventManager.TriggerEvent(GameEvent.AddGems, "text");
        EventManager.RemoveListener(GameEvent.AddGems, add);
        EventManager.TriggerEvent(GameEvent.AddGems, 10);
        Assert.Equal(12, sum);
    }

    [Fact]
    public void The_daily_limit_outlasts_a_restart_but_not_midnight()
    {
        for (var i = 0; i < 3; i++)
            DailyTaskManager.AddTaskCount(DailyTaskManager.DeliveryAdsKey);
        game.Restart();
        Assert.False(DailyTaskManager.CanExecutions(DailyTaskManager.DeliveryAdsKey));
        game.SkipAhead(TimeSpan.FromDays(1));
        Assert.True(DailyTaskManager.CanExecutions(DailyTaskManager.DeliveryAdsKey));
    }

    [Fact]
    public void Packed_bytes_come_back_unchanged() =>
        Assert.All<byte[]>(
            [
                [],
                [1, 2, 3],
            ],
            bytes => Assert.Equal(bytes, CompressionHelper.Decompress(CompressionHelper.Compress(bytes)))
        );
}
