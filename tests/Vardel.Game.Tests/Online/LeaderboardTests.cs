namespace Vardel.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void Points_that_a_player_earns_move_him_and_his_club_up()
    {
        using var game = new TestGame().OnMap();
        using var company = new Company(game);
        company.Join("Старожил");
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(10);
        company.Join("Килька", "kilka");
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(100);
        Assert.True(game.Press("Leaderboard").Settle().IsVisible($"2 - {HeroSteps.DefaultName} (1)"));
        Assert.Equal("2", game.Press("League board").Settle().Find<Label>("Own position").ShownText);

        Player_Master.Required.CallEventIncreaseVardelLevelPoints(200);

        Assert.Equal("1", game.Press("League board").Settle().Find<Label>("Own position").ShownText);
        Assert.True(game.Press("Club board").Settle().IsVisible($"1 - {HeroSteps.DefaultName} (2)"));
    }

    [Fact]
    public void A_board_of_five_thousand_scrolls_to_its_end_with_a_screenful_of_widgets()
    {
        using var game = new TestGame();
        for (var i = 1; i < 5000; i++)
        {
            game.Network.Enrol($"fan{i}", $"device{i}", teamId: 1);
        }

        game.OnMap().Press("Leaderboard").Settle().PointAt(game.Find<ScrollView>("ScrollView").Bounds.Center).Wheel(-10_000);

        Assert.True(game.IsVisible("5000 - fan4999 (1)"));
        Assert.InRange(game.InSight<LeaderboardRow>().Count(), 5, 15);
    }

    [Fact]
    public void Without_a_server_the_player_is_told_so()
    {
        using var game = new TestGame().OnMap();
        game.Network.Stop();

        Assert.True(game.Press("Leaderboard").Sees("Сервер не отвечает"));
    }

    [Theory]
    [InlineData(0, "Комментарий не найден")]
    [InlineData(9, "top")]
    [InlineData(10, "middle")]
    [InlineData(150, "bottom")]
    public void The_remark_is_that_of_the_range_the_place_falls_in(int position, string expected) => Assert.Equal(
        expected,
        GameManager_Leaderboards.CommentFor(position, [new(10, "middle"), new(100, "bottom"), new(1, "top"), new(10, "twin")]));
}
