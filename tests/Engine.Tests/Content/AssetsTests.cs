namespace Bannerkeep.Engine.Tests.Content;

public sealed class AssetsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Assets assets;

    public AssetsTests()
    {
        var units = folder.CreateSubdirectory("content/Units").FullName;
        File.WriteAllText(Path.Combine(units, "Archer.yaml"), "health: 80");
        File.WriteAllText(Path.Combine(units, "Broken.yaml"), "health: 80\nhelth: 90");
        File.WriteAllText(Path.Combine(folder.FullName, "secret.yaml"), "health: 1");
        assets = new Assets(new ContentIndex(Path.Combine(folder.FullName, "content")));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_path_in_any_case_gives_one_shared_object() =>
        Assert.Same(Assert.IsType<Unit>(assets.Load<Unit>("Units/Archer")), assets.Load<Unit>("units/ARCHER"));

    [Theory]
    [InlineData("../secret")]
    [InlineData("Units/../Units/Archer")]
    [InlineData("/Units/Archer")]
    [InlineData("Units/")]
    public void Only_indexed_paths_resolve(string path) => Assert.Null(assets.Load<Unit>(path));

    [Fact]
    public void A_mistake_names_its_file_and_line() =>
        Assert.StartsWith(
            "content/Units/Broken.yaml:2: ",
            Assert.Throws<ContentException>(() => assets.Load<Unit>("Units/Broken")).Message
        );

    public sealed class Unit
    {
        public int Health { get; set; }
    }
}
