/*
 * Checks the game's content as a whole: assets load, files have a reader, point rewards fit the
 * server's limit, text keys are unique and pictures need no font. The tests gather their subjects
 * from static fields, catalogues and folders, so new content found there is covered without a
 * change here. TestEngine is set up before each test and disposed after it.
 */
using System.Xml.Linq;
using VardelFan;

namespace Vardel.Tests;

/// <summary>One pass over all of the content.</summary>
public sealed class ContentLintTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_asset_loads_and_every_json_file_belongs_to_one()
    {
        // As the warm-up does, which would stop at the first type that the reader cannot learn.
        Assert.All(ContentPreload.Held, Content.Prepare);

        // Assets are found by reflection over static fields. Those declared in open generic types
        // are left out, because such a field has no value to read.
        var assets = CodebaseTests.StaticFields()
            .Where(field => field.FieldType.IsAssignableTo(typeof(IAsset)) && !field.DeclaringType!.ContainsGenericParameters)
            .Select(field => (IAsset)field.GetValue(null)!)
            .ToList();

        Assert.All(assets, asset => asset.Load());
        // A file counts as read if it is an asset's path or lies under it as a folder. The added
        // slash keeps an asset "a/b" from claiming "a/bc.json".
        Assert.All(Content.FilesIn(""), file =>
            Assert.True(
                assets.Exists(asset => file == asset.Path || file.StartsWith(asset.Path + "/")), $"Nothing reads {file}."));
    }

    [Fact]
    public void No_gain_of_vardel_points_is_larger_than_a_report_that_the_server_takes()
    {
        var tasks = DailyTasksLibrary.Find();
        (string What, int Points)[] gains =
        [
            ("the daily tasks' reward", tasks.RewardDayDailyPoints),
            .. tasks.DailyTasks.Select(task => (task.TaskId, task.RewardPoints)),
            .. QuestCatalogue.All.SelectMany(quest => quest.QuestRewards
                .Where(reward => reward.RewardType == QuestRewardTypeEnum.VardelPoints)
                .Select(reward => (quest.Name, quest.AmountOf(reward)))),
            ("a stack of trophy scarves", ItemCatalogue.Get("trophy-scarf").MaximumStack),
            ("a payment into the club fund", Wallet.Rules.DepositAmount / GameManager_ClubMoney.MoneyPerVardelPoint),
            ("a new cycle", GameManager_CoreLoop.CycleStartVardelPoints),
            ("a won fight in the forest", Forest.WinVardelPoints),
        ];

        Assert.All(gains, gain => Assert.True(gain.Points <= ProtocolLimits.MaxPointsPerReport, gain.What));
        // Some gain must equal the limit exactly, so the limit cannot be looser than the content
        // needs.
        Assert.Contains(ProtocolLimits.MaxPointsPerReport, gains.Select(gain => gain.Points));
    }

    [Fact]
    public void No_term_is_defined_twice()
    {
        // Pairs each key with the file that holds it, then keeps keys found in more than one. The
        // message names each such key with its files.
        var twice =
            from file in Content.FilesIn("texts")
            from key in Content.Read<Dictionary<string, string>>(file).Keys
            group file by key into files
            where files.Count() > 1
            select $"{files.Key}: {string.Join(", ", files)}";

        Assert.True(!twice.Any(), string.Join("\n", twice));
    }

    [Fact]
    public void Every_picture_is_well_formed_and_needs_no_font() =>
        Assert.All(Directory.EnumerateFiles(Content.PathOf("pictures"), "*.svg", SearchOption.AllDirectories), path =>
        {
            // Loading throws on malformed XML. Comparing local names finds text elements whatever
            // namespace the picture declares.
            var picture = XElement.Load(path);
            Assert.NotNull(picture.Attribute("viewBox"));
            Assert.DoesNotContain(picture.Descendants(), element => element.Name.LocalName == "text");
        });
}
