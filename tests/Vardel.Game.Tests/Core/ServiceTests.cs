/*
 * Checks the lifetime of services, hubs and shared templates, and how settings are read. The tests
 * that need a scene or a spawned object drive a bare TestEngine by hand with Step, since loads and
 * spawns are judged only after a step. The settings tests write their own file under the engine's
 * folder and read it back through the code under test.
 */
using QuennelGames;
using static QuennelGames.Setting;

namespace Vardel.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void A_service_outlives_the_scene_and_a_hub_does_not()
    {
        using var run = new TestEngine();
        Scenes.Register(new SceneDefinition(0, "Empty", () => { }));
        var service = SaveManager.Instance;
        // Add gives back the component and With the object it was put on, so hub can be compared
        // with Instance while intruder is asked whether it is alive. The second hub loses its
        // object and the first stays.
        var hub = new GameObject("first").Add(new GameManager_Master());
        var intruder = new GameObject("second").With(new GameManager_Master());
        Assert.Equal((hub, false), (GameManager_Master.Instance, intruder.IsAlive));

        Scenes.Load(0);
        run.Step();

        Assert.Equal((service, null), (SaveManager.Instance, GameManager_Master.Instance));
    }

    [Fact]
    public void A_template_is_loaded_once_for_all_its_instances_and_again_after_the_last_is_gone()
    {
        using var run = new TestEngine();
        var spawner = new GameObject("spawner").Add(new AssetSpawnManager());
        var (loads, spawned) = (0, new List<GameObject>());
        // The counter goes up when the template is made, not when it is spawned, so an instance's
        // name tells which load it came from.
        var pub = new AssetReference("pub", () => new Template($"pub {++loads}", _ => { }));

        spawner.SpawnReference(pub, null, spawned.Add);
        spawner.SpawnReference(pub, null, spawned.Add);
        run.Step();
        // Both instances must go before the third spawn: with one left, the template would still
        // be in use and the last name would be "pub 1" again.
        spawned.ForEach(instance => instance.Destroy());
        spawner.SpawnReference(pub, null, spawned.Add);
        run.Step();

        Assert.Equal(["pub 1", "pub 1", "pub 2"], spawned.Select(instance => instance.Name));
    }

    [Fact]
    public void The_local_settings_file_overrides_parsed_defaults()
    {
        using var run = new TestEngine();
        File.WriteAllText(Path.Combine(run.Folder, LocalSettingsFile.FileName), """{ "port": 7000 }""");
        run.Engine.Setup.Services.With<IRemoteSettings>(new LocalSettingsFile(run.Folder));

        // The file's 7000 wins over the parsed 5055. The other values come from their text:
        // "1,000.5" allows a thousands comma, " TRUE " is read despite its case and spaces, and
        // "yes" is no boolean and gives false, as a missing name gives 0.
        var setting = new RemoteSetting(
        [
            new("port", ParameterTypeEnum.Int, "5055"),
            new("rate", ParameterTypeEnum.Float, "1,000.5"),
            new("ads", ParameterTypeEnum.Bool, " TRUE "),
            new("typo", ParameterTypeEnum.Bool, "yes"),
        ]);

        Assert.Equal((7000, 1000.5f), (setting.Get<int>("port"), setting.Get<float>("rate")));
        Assert.Equal((true, false, 0), (setting.Get<bool>("ads"), setting.Get<bool>("typo"), setting.Get<int>("absent")));
    }

    /// <summary>
    /// The last column is the place the fault must name. A sound range that excludes the default,
    /// as 1 to 65535 does 70000, points at defaultValue; a range that is itself wrong (one end
    /// missing, ends reversed, a fraction for an Int, any range on a String) points at the whole
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("Int", "5", "\"least\": 1, \"most\": 65535", "")]
    [InlineData("Int", "70000", "\"least\": 1, \"most\": 65535", "$[0].defaultValue")]
    [InlineData("Float", "0.5", "\"least\": 1, \"most\": 3600", "$[0].defaultValue")]
    [InlineData("Int", "5", "\"least\": 1", "$[0]")]
    [InlineData("Int", "5", "\"least\": 9, \"most\": 1", "$[0]")]
    [InlineData("Int", "5", "\"least\": 0.5, \"most\": 9", "$[0]")]
    [InlineData("String", "x", "\"least\": 1, \"most\": 9", "$[0]")]
    public void A_parameter_s_range_must_hold_its_default_or_its_file_is_faulty(
        string type, string value, string range, string field)
    {
        using var run = new TestEngine(setup => setup with { ContentFolder = Path.Combine(setup.DataFolder, "content") });
        var file = Path.Combine(run.Folder, "content", "data", "ranged.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $$"""[{ "name": "n", "parameterType": "{{type}}", "defaultValue": "{{value}}", {{range}} }]""");

        var fault = Record.Exception(() => Setting.Read("data/ranged.json"));

        // An exception of another type is turned into its full text, so the failed comparison
        // shows what was thrown.
        Assert.Equal(field, fault switch { null => "", ContentException content => content.Field, _ => fault.ToString() });
    }
}
