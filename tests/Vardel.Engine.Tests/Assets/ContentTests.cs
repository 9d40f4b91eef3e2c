/*
 * Tests that faulty content files fail with a ContentException whose message starts with the file
 * at fault. Each test points the content folder at the test engine's data folder and writes its
 * own JSON there, so the engine has to exist before Content.PathOf is used.
 */
using System.Text.Json.Serialization;

namespace Vardel.Engine.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Each case has a single fault: a misspelt field, an icon that doesn't exist, a colour that
    /// can't be read, curve keys running back from 2 to 1, a negative price, and no price at all.
    /// The negative price is a valid number, so only Item.Check can catch it.
    /// </summary>
    [Theory]
    [InlineData("""{ "price": 1, "prise": 2 }""", "$.prise")]
    [InlineData("""{ "price": 1, "icon": "items/none" }""", "$.icon")]
    [InlineData("""{ "price": 1, "tint": "orange" }""", "$.tint")]
    [InlineData("""{ "price": 1, "growth": [[2, 0], [1, 5]] }""", "$.growth")]
    [InlineData("""{ "price": -1 }""", "price")]
    [InlineData("{ }", "Price")]
    public void A_fault_names_its_file_and_field(string json, string field)
    {
        using var run = new TestEngine(setup => setup with { ContentFolder = setup.DataFolder });
        File.WriteAllText(Content.PathOf("item.json"), json);

        var message = Assert.Throws<ContentException>(() => Content.Read<Item>("item.json")).Message;

        Assert.StartsWith("content/item.json", message);
        // Case is ignored because a fault may name the field as the JSON spells it or as the
        // record does.
        Assert.Contains(field, message, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The first pet has no kind, and Pet is abstract, so there is nothing to create; the second
    /// names a kind that isn't registered.
    /// </summary>
    [Theory]
    [InlineData("""{ "pet": { "name": "Rex" } }""")]
    [InlineData("""{ "pet": { "kind": "cat", "name": "Tom" } }""")]
    public void A_shape_that_its_kind_does_not_name_is_a_fault_of_its_file(string json)
    {
        using var run = new TestEngine(setup => setup with { ContentFolder = setup.DataFolder });
        File.WriteAllText(Content.PathOf("owner.json"), json);

        Assert.StartsWith(
            "content/owner.json", Assert.Throws<ContentException>(() => Content.Read<Owner>("owner.json")).Message);
    }

    [Fact]
    public void A_catalogue_keeps_the_order_of_its_files_and_names_the_one_that_repeats_an_id()
    {
        using var run = new TestEngine(setup => setup with { ContentFolder = setup.DataFolder });
        var folder = Directory.CreateDirectory(Content.PathOf("pets")).FullName;
        File.WriteAllText(Path.Combine(folder, "a.json"), """["dog", "cat"]""");
        File.WriteAllText(Path.Combine(folder, "b.json"), """["ant"]""");
        // Each entry is its own id, and each file is a bare array of entries.
        var pets = new Catalogue<string, string[]>("pets", "pet", pet => pet, pets => pets);
        // The order follows the file names and then the places within a file; sorted by id, "ant"
        // would come first.
        Assert.Equal(["dog", "cat", "ant"], pets.All);

        // "cat" is already in a.json, yet the fault must name c.json, the later file. The
        // catalogue has been read once by now, so the engine is restarted before it loads again.
        File.WriteAllText(Path.Combine(folder, "c.json"), """["cat"]""");
        run.Restart();

        Assert.StartsWith("content/pets/c.json: cat", Assert.Throws<ContentException>(pets.Load).Message);
    }

    private sealed record Owner(Pet Pet);

    [JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
    [JsonDerivedType(typeof(Dog), "dog")]
    private abstract record Pet(string Name);

    private sealed record Dog(string Name) : Pet(Name);

    /// <summary>
    /// Price is the only parameter without a default, so an empty object fails on it alone.
    /// </summary>
    private sealed record Item(int Price, Sprite? Icon = null, Color Tint = default, Curve? Growth = null) : ICheckedContent
    {
        public void Check(ContentCheck check) => check.That(Price >= 0, "price", "It is negative.");
    }
}
