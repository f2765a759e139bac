/*
 * Checks the kit's helpers for numbers, lists, geometry, hierarchies, scrolling and directories
 * against values worked out by hand. xUnit builds a new instance for each test, so the host field
 * boots an empty app first and Dispose shuts it down afterwards. Input that can't be handled gives
 * a fallback such as an empty list, -1 or false, and where the helper also logs, the test asks the
 * host for the message.
 */
using System.IO;
using MirvoKit.Files;

namespace MirvoKit.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Digits after the second decimal are cut, not rounded: 1999 is 1.999 thousand and reads 1.99K
    /// rather than 2K.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(-5000f, "-5000")]
    [InlineData(1000f, "1K")]
    [InlineData(1050f, "1.05K")]
    [InlineData(1999f, "1.99K")]
    [InlineData(999_999f, "999.99K")]
    [InlineData(10_999_999f, "10.99M")]
    [InlineData(2.15e9f, "2.15B")]
    public void Compact_numbers_are_cut_off_exactly(float number, string text) =>
        Assert.Equal(text, number.ToCompactNumberString());

    [Fact]
    public void Ordinals_follow_the_last_two_digits() => Assert.Equal(
        "0th 1st 2nd 3rd 4th 11th 13th 22nd 101st 111th 1012th -1",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 13, 22, 101, 111, 1012, -1 }.Select(KHelper.NumberToPosition)));

    [Fact]
    public void Only_the_last_piece_of_an_integer_list_may_be_bad()
    {
        // The extra comma leaves an empty last piece, which is dropped, while a bad piece further
        // forward empties the whole result.
        Assert.Equal([4, -5], KHelper.ConverStringToIntList(KHelper.ConvertIntListToString([4, -5], ",") + ",", ","));
        Assert.Empty(KHelper.ConverStringToIntList("4,x,6", ","));
        host.ExpectLogged("is not a list of integers");
    }

    [Fact]
    public void Random_picks_neither_repeat_nor_reach_the_maximum()
    {
        // The maximum is exclusive, so 3 to 13 yields the ten numbers 3 to 12.
        var all = KHelper.RandomizeWithoutRepeat(3, 13);
        Assert.Equal(Enumerable.Range(3, 10), all.Order());
        Assert.NotEqual(all.Order(), all);
        Assert.Equal(2, KHelper.RandomizeWithoutRepeat(0, 5, 2).Distinct().Count());
        Assert.Empty(KHelper.RandomizeWithoutRepeat(0, 5, -1));
    }

    [Fact]
    public void Numbers_without_a_weight_share_what_is_left()
    {
        // Here the maximum is inclusive. Number 2 takes 0.5, and the remaining 0.5 is split
        // between 1 and 3, 0.25 each. Over 4000 picks the standard deviation stays below 0.008,
        // well inside the tolerance of 0.03.
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomWeighted.PickRandom(1, 3, [new(2, 0.5f)])).ToList();
        foreach (var (number, chance) in new[] { (1, 0.25f), (2, 0.5f), (3, 0.25f) })
            Assert.Equal(chance, picks.Count(pick => pick == number) / 4000f, 0.03f);
        // Weights that add up to 1.1 leave no valid distribution, so the result is -1.
        Assert.Equal(-1, RandomWeighted.PickRandom(1, 3, [new(1, 0.6f), new(2, 0.5f)]));
        Assert.Equal(-1, RandomWeighted.PickRandom(3, 1, []));
    }

    [Fact]
    public void Tangents_touch_the_circle_at_right_angles()
    {
        // The circle has its centre at (5, 0) and the tangents start at the origin. Their length
        // is sqrt(25 - 9) = 4, so they touch at x = 16 / 5 = 3.2 and y = 4 * 3 / 5 = 2.4 either
        // way. With radius 6 the origin lies inside and no tangent exists.
        KHelper.TangentPointsToCircle(new Vector2(5f, 0f), 3f, Vector2.Zero, out var a, out var b, out bool found);
        Assert.True(found);
        Assert.True(Vector2.Distance(new Vector2(3.2f, -2.4f), a) + Vector2.Distance(new Vector2(3.2f, 2.4f), b) < 1e-4f);

        KHelper.TangentPointsToCircle(new Vector2(5f, 0f), 6f, Vector2.Zero, out _, out _, out found);
        Assert.False(found);
    }

    [Fact]
    public void Angles_lose_whole_turns_toward_zero_and_halves_round_to_even()
    {
        // 725 loses two turns and becomes 5, whereas -30 holds no whole turn, stays negative and
        // is clamped to 0.
        Assert.Equal((5f, 0f), (KHelper.ClampAngle(725f, 0f, 90f), KHelper.ClampAngle(-30f, 0f, 90f)));
        Assert.Equal(-10f, KHelper.GetContainedAngle(-370f));
        Assert.Equal(new Vector3Int(2, 4, -2), new Vector3(0.25f, 0.35f, -0.25f).RoundToIntOf10());
    }

    [Fact]
    public void A_repeated_name_fails_the_index_of_a_hierarchy()
    {
        var root = new SceneObject("Root");
        root.AddChild("Arm").AddChild("Hand");
        Dictionary<string, Transform> index = [];
        Assert.True(KHelper.FillDictionaryWithHierarchy(root.Transform, index));
        Assert.Equal(["Root", "Arm", "Hand"], index.Keys);

        root.AddChild("Hand");
        // A fresh dictionary makes sure that the clash comes from the two Hands and not from
        // entries of the first call.
        Assert.False(KHelper.FillDictionaryWithHierarchy(root.Transform, []));
        host.ExpectLogged("more than once");
    }

    [Theory]
    [InlineData(-500f, 360f)]
    [InlineData(-20f, 440f)]
    [InlineData(-990f, 270f)]
    public void A_scroll_view_centres_an_element_as_far_as_its_content_allows(float fromTheTop, float screenHeightReached)
    {
        // The viewport covers heights 260 to 460. An element 500 down can reach the middle at 360,
        // but one 20 down stops at 460 - 20 = 440, because the content's top may not leave the
        // viewport's top.
        var viewport = Canvas.CreateOverlay("UI").Rect.AddChild("View").Pin(Anchor.Center, 0, 0, 200, 200);
        var content = viewport.AddChild("Content").Pin(Anchor.Top, 0, 0, 200, 1000);
        var element = content.AddChild("Element").Pin(Anchor.Top, 30, fromTheTop, 10, 10);
        viewport.Add(new ScrollView { content = content }).GoToElement(element);

        Assert.Equal(new Vector3(670f, screenHeightReached, 0f), element.Position);
    }

    [Fact]
    public void Directory_listings_leave_out_companion_files_and_survive_a_missing_directory()
    {
        var folder = Directory.CreateTempSubdirectory();
        folder.CreateSubdirectory("Inner");
        File.WriteAllText(Path.Join(folder.FullName, "a.png"), "");
        File.WriteAllText(Path.Join(folder.FullName, "a.png.meta"), "");
        Assert.Equal(["a.png"], FileManagement.GetFileNamesInDirectory(folder.FullName, pathIsRelative: false));
        Assert.Equal(2, FileManagement.GetFilesCountInDirectory(folder.FullName, pathIsRelative: false, includeMetaFiles: true));
        Assert.Equal(["Inner"], FileManagement.GetFolderNamesInDirectory(folder.FullName, pathIsRelative: false));

        folder.Delete(recursive: true);
        Assert.Equal(0, FileManagement.GetFoldersCountInDirectory(folder.FullName, pathIsRelative: false));
        host.ExpectLogged("File Management");
    }
}
