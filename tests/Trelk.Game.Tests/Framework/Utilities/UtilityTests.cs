/*
 * Covers the small helpers for names, indexes, shuffling, folders, angles, file numbers, scene
 * objects, materials and singletons. The pure ones are called directly and never start the game.
 * Those that need scene objects reach them through Host, which starts the game on first use.
 */
using Trelk.Engine.Rendering;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.Framework.Utilities;

namespace Trelk.Game.Tests.Framework.Utilities;

public sealed class UtilityTests : GameTest
{
    /// <summary>
    /// Null comes before the empty string, capitals before small letters, and leading zeros do not
    /// count. Numbers too long for an int are not ordered by value: the twelve digits starting with
    /// 1 come before the eleven nines.
    /// </summary>
    [Theory]
    [InlineData(null, "", -1)]
    [InlineData("Cp3", "cp", -1)]
    [InlineData("cp", "cp1", -1)]
    [InlineData("cp2", "cp10", -1)]
    [InlineData("cp1", "cp1b", -1)]
    [InlineData("a01", "a1", 0)]
    [InlineData("100000000000", "99999999999", -1)]
    public void NamesAreOrderedByTheirNumbers(string? first, string second, int order)
    {
        NaturalComparer comparer = new();

        // Comparing both ways shows that the order is consistent. Just the sign counts, since a
        // comparer may return any size of number.
        Assert.Equal((order, -order), (Math.Sign(comparer.Compare(first, second)), Math.Sign(comparer.Compare(second, first))));
    }

    /// <summary>
    /// Index 5 is outside the list of three and is neither wrapped nor clamped, but just moves by
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(5, 6, 4)]
    public void IndexesLoopAtTheEnds(int index, int next, int previous)
    {
        int[] list = [7, 8, 9];
        var (up, down) = (index, index);

        list.LoopIndex(ref up);
        list.LoopIndexDown(ref down);

        Assert.Equal((next, previous), (up, down));
    }

    [Fact]
    public void AShuffleKeepsEveryElementAndPlacesEachAnywhere()
    {
        // 255 elements are the most a shuffle accepts; the last assertion shows that 256 throw.
        int[] ordered = [.. Enumerable.Range(0, 255)];
        var firstPlaces = new HashSet<int>();
        for (var run = 0; run < 200; run++)
        {
            int[] shuffled = [.. ordered];
            shuffled.Shuffle();
            Assert.Equal(ordered, shuffled.Order());
            firstPlaces.Add(Array.IndexOf(shuffled, 0));
        }

        // Two hundred shuffles put the first element in well over a hundred of the 255 places; a fixed order, in one.
        Assert.True(firstPlaces.Count > 100, $"{firstPlaces.Count}");
        int[] pair = [1, 2];
        // The pair keeps its order from one shuffle to the next. A fair shuffle would fail to put
        // 2 first in a hundred tries with a chance of one in 2 to the 100th.
        Assert.Contains(Enumerable.Range(0, 100).Select(_ => { pair.Shuffle(); return pair[0]; }), first => first == 2);
        Assert.Throws<ArgumentException>(() => Enumerable.Range(0, 256).ToList().Shuffle());
    }

    [Fact]
    public void DirectoriesAreFoundBelowTheGamesOwnFolder()
    {
        var name = $"Probe-{Guid.NewGuid():N}";
        var inner = name + "-Inner";
        var probe = Directory.CreateDirectory(Path.Join(AppFolders.AppDataFolder, name, inner));
        try
        {
            // Without a wildcard the whole name must match, so the inner folder is not found here.
            // Results begin with Assets instead of the full path, and no match gives null, not an
            // empty list.
            Assert.Equal([Path.Join("Assets", name)], DirectoryExtensions.GetAllDirectoriesWithName(name));

            // The pattern is unique to this run, so a folder left by a run that was killed cannot match it.
            Assert.Equal([Path.Join("Assets", name, inner)], DirectoryExtensions.GetAllDirectoriesWithName(name + "-Inn*"));
            Assert.Null(DirectoryExtensions.GetAllDirectoriesWithName(name + "-absent"));
        }
        finally
        {
            probe.Parent!.Delete(recursive: true);
        }
    }

    [Fact]
    public void AnglesBlendTheShortWay()
    {
        Vector3 from = new(0, 350, 10), to = new(180, 10, 350);

        // From 350 to 10 the short way is 20 degrees up, so halfway is 360, which is not wrapped
        // to 0. From 10 to 350 it is 20 down, giving 0. Amounts above 1 act as 1.
        Assert.Equal(new Vector3(90, 360, 0), from.LerpAngles(to, 0.5f));
        Assert.Equal(from.LerpAngles(to, 1), from.LerpAngles(to, 2));
    }

    [Fact]
    public void TheFirstFreeFileNumberIsFound()
    {
        var path = Folder.PathOf("shots");
        // The folder must exist after this call, as the writes below do not create it.
        Assert.Equal(1, DirectoryExtensions.GetLastFileIndex(path, "shot", ".png", "_"));

        foreach (var name in (string[])["shot_1.png", "shot_3.png", "other_2.png", "shot_1.record", "shot_2.record"])
        {
            File.WriteAllText(Path.Combine(path, name), "");
        }

        // For .png, 1 and 3 are taken, so the gap at 2 is found; files with another prefix or
        // extension do not count. For .record, 1 and 2 are taken, which gives 3.
        Assert.Equal(2, DirectoryExtensions.GetLastFileIndex(path, "shot", ".png", "_"));
        Assert.Equal(3, DirectoryExtensions.GetFileLastIndex(path, "shot", ".record", "_"));
    }

    [Fact]
    public void SearchesGoDepthFirstAndRemovalSparesHiddenObjects()
    {
        var root = Host.Scenes.Persistent.Add("Hand");
        var deep = root.AddChild("Arm").AddChild("Hand");
        var hidden = root.AddChild("Hand");
        hidden.SetActive(false);
        Marker[] markers = [root.Add<Marker>(), deep.Add<Marker>(), hidden.Add<Marker>()];

        // The search skips the root, although its name matches, and goes down through Arm before
        // it looks at the root's second child.
        Assert.Same(deep.Transform, root.Transform.RecursiveFindChild("Hand"));
        // Just direct children are searched, including inactive ones, so the marker below Arm is
        // missing.
        Assert.Equal([markers[2]], root.Transform.GetComponentsInChildrenFirstLevel<Marker>());
        Assert.Equal(root.Children, root.Transform.GetComponentsInChildrenFirstLevel<SceneObject>());

        root.DestroyAllChildrenOfType<Marker>();
        Game.RunFrames(1);
        // Despite its name, the call also removes the marker on the root itself. The frame before
        // this lets the destruction take effect.
        Assert.Equal([true, true, false], markers.Select(marker => marker.IsDestroyed));
    }

    [Fact]
    public void AFoundMaterialBelongsToThatCharacterAlone()
    {
        Material shared = new() { Name = "LeftEye" };
        var character = Host.Scenes.Persistent.Add("Character");
        var head = character.AddChild("Head").Add(new MeshRenderer(Shapes.Box, shared) { Materials = [new(), shared] });

        // Part of a name is enough, but case counts. The search puts a copy into the renderer's
        // slot, so changing it leaves other users of the shared material alone.
        var found = character.FindMaterialByName("Eye");

        Assert.Same(head.Materials[1], found);
        Assert.NotSame(shared, found);
        Assert.Null(character.FindMaterialByName("eye"));
    }

    [Fact]
    public void ASecondSingletonLosesItsObjectAndANewRunMakesItsOwn()
    {
        // Instance does not go through Game, so the game has to be started explicitly first.
        Start();
        var first = OnlyOne.Instance;
        var second = Host.Scenes.Persistent.Add("Second").Add<OnlyOne>();
        Assert.Same(first, OnlyOne.Instance);
        Game.RunFrames(1);
        Assert.True(second.SceneObject.IsDestroyed);

        Start();
        // This must be asked before Instance, which would create a new object.
        Assert.False(OnlyOne.IsInstanceAlive);
        Assert.NotSame(first, OnlyOne.Instance);
    }

    private sealed class Marker : Component;

    private sealed class OnlyOne : Singleton<OnlyOne>;
}
