/*
 * Damages, deletes or replaces the files of the installation's id and checks what the next start
 * makes of them. The constructor reads DeviceId.Value first, which leaves the id and its .bak copy
 * on disk. A test then changes the files and calls Kill, after which the id is taken from them
 * afresh.
 */
namespace Vardel.Tests;

/// <summary>The installation's id, kept as safely as a save.</summary>
public sealed class DeviceIdTests : IDisposable
{
    private readonly TestEngine run = new();

    public DeviceIdTests() => Original = DeviceId.Value;

    /// <summary>
    /// Wrong characters, no text and too short a text are all covered. Length alone is not enough:
    /// 64 times "z" is refused here, while 64 times "a" is accepted as an id below.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        new string('\0', 64),
        "",
        "0123456789abcdef",
        new string('z', 64),
        "ЖЖЖЖ",
    };

    private string Original { get; }

    private string PathOf(string copy) => Path.Combine(run.Folder, copy);

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_id_is_mended_from_its_copy(string damage)
    {
        File.WriteAllText(PathOf(DeviceId.FileName), damage);

        run.Kill();

        Assert.Equal((Original, false), (DeviceId.Value, DeviceId.IsNew));
        Assert.Equal(Original, File.ReadAllText(PathOf(DeviceId.FileName)));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void An_id_damaged_with_its_copy_is_set_aside_and_never_used(string damage)
    {
        File.WriteAllText(PathOf(DeviceId.FileName), damage);
        File.Delete(PathOf(DeviceId.FileName + ".bak"));

        run.Kill();

        Assert.True(DeviceId.IsNew);
        Assert.NotEqual(damage.Trim(), DeviceId.Value);
        Assert.Equal(damage, File.ReadAllText(PathOf(DeviceId.FileName + ".bad")));
        // The second start shows that the replacement was stored together with its copy and no
        // longer counts as new.
        run.Kill();
        Assert.Equal(
            (false, DeviceId.Value, DeviceId.Value),
            (DeviceId.IsNew, File.ReadAllText(PathOf(DeviceId.FileName)), File.ReadAllText(PathOf(DeviceId.FileName + ".bak"))));
    }

    [Fact]
    public void An_id_put_back_by_the_player_is_taken_over_its_copy()
    {
        var other = new string('a', 64);
        // The line break must not become part of the id, nor reach the copy.
        File.WriteAllText(PathOf(DeviceId.FileName), other + "\n");

        run.Kill();

        Assert.Equal((other, false), (DeviceId.Value, DeviceId.IsNew));
        Assert.Equal(other, File.ReadAllText(PathOf(DeviceId.FileName + ".bak")));
    }
}
