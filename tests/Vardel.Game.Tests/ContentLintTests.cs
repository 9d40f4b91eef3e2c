using System.Xml.Linq;

namespace Vardel.Tests;

/// <summary>One pass over all of the content.</summary>
public sealed class ContentLintTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_asset_loads_and_every_json_file_belongs_to_one()
    {
        var assets = CodebaseTests.StaticFields()
            .Where(field => field.FieldType.IsAssignableTo(typeof(IAsset)) && !field.DeclaringType!.ContainsGenericParameters)
            .Select(field => (IAsset)field.GetValue(null)!)
            .ToList();

        Assert.All(assets, asset => asset.Load());
        Assert.All(Content.FilesIn(""), file =>
            Assert.True(
                assets.Exists(asset => file == asset.Path || file.StartsWith(asset.Path + "/")), $"Nothing reads {file}."));
    }

    [Fact]
    public void No_term_is_defined_twice()
    {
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
            var picture = XElement.Load(path);
            Assert.NotNull(picture.Attribute("viewBox"));
            Assert.DoesNotContain(picture.Descendants(), element => element.Name.LocalName == "text");
        });
}
