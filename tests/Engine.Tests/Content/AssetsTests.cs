/*
 * Checks that an asset path is matched without regard to case and yields one shared object, that a
 * path the index does not hold yields null, and that a content mistake is reported with file and
 * line.
 */
namespace Bannerkeep.Engine.Tests.Content;

public sealed class AssetsTests : ContentTest
{
    public AssetsTests()
    {
        Write("Units/Archer.yaml", "health: 80");
        Write("Units/Broken.yaml", "health: 80|helth: 90");
        // Lands beside the content folder but inside the temporary one, so the file exists outside
        // the indexed root and is still deleted by Dispose.
        Write("../secret.yaml", "health: 1");
    }

    [Fact]
    public void A_path_in_any_case_gives_one_shared_object() =>
        Assert.Same(
            Assert.IsType<Unit>(World.Assets.Load<Unit>("Units/Archer")),
            World.Assets.Load<Unit>("units/ARCHER")
        );

    /// <summary>
    /// The second path would lead to an existing file if the disk resolved it, so null shows that
    /// dots are not followed.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Units/../Units/Archer")]
    [InlineData("/Units/Archer")]
    [InlineData("Units/")]
    public void Only_indexed_paths_resolve(string path) => Assert.Null(World.Assets.Load<Unit>(path));

    [Fact]
    public void A_mistake_names_its_file_and_line() =>
        Assert.StartsWith(
            "content/Units/Broken.yaml:2: ",
            Assert.Throws<ContentException>(() => World.Assets.Load<Unit>("Units/Broken")).Message
        );

    public sealed class Unit
    {
        public int Health { get; set; }
    }
}
