/*
 * Checks the small helpers of the core library: random picks, number and time formats, JSON
 * reading, deep copies, table search and text shortening. Most tests call a static helper and
 * compare its result, and they stress the input that does not fit, such as a missing key, a broken
 * document or a number beyond the range. The nested classes at the end of the JSON and table tests
 * are the data they work on, each shaped to provoke one case.
 */
using Newtonsoft.Json.Linq;
using Solvane.Game.Core.Library.Quillon;
using Utils = Solvane.Game.Core.Library.Quillon.Utils;

namespace Solvane.Game.Tests.Core;

public class LibraryTests
{
    [GameFact]
    public void RandomPicksReachEveryPosition()
    {
        // PickFromList adds to this list and does not clear it, so the picks of the 200 rounds can
        // be examined together.
        List<int> picked = [];
        HashSet<string> orders = [];
        for (var round = 0; round < 200; round++)
        {
            Utils.PickFromList([0, 1, 2], 1, picked);
            orders.Add(string.Concat(Utils.RandomSortList([0, 1, 2])));
        }
        Assert.Equal([0, 1, 2], picked.Distinct().Order());
        // Three items have 3 * 2 * 1 = 6 orders. Over 200 rounds the chance that a fair shuffle
        // misses one is negligible.
        Assert.Equal(6, orders.Count);
    }

    [GameFact]
    public void ASeedsSequenceIsRepeatableAndHoldsEachItemAsOftenAsItsWeight()
    {
        Assert.Equal(Sequence(), Sequence());
        // The weights 1, 3 and 2 add up to 6, so the six positions hold one a, three b and two c.
        // Sorting removes the order, which depends on the seed.
        Assert.Equal("abbbcc", string.Concat(Sequence().Order()));

        static string Sequence() =>
            string.Concat(Enumerable.Range(0, 6).Select(position => Utils.PickFromListFromSeed(9, position, [1, 3, 2], ['a', 'b', 'c'])));
    }

    /// <summary>
    /// The number picks the digits by factorials: 3 = 1 * 2! + 1 * 1! takes 1 from 012, then 2 from
    /// 02, then the 0 left over. Three digits have the orders 0 to 5, and 11 gives the same one as
    /// 11 mod 6 = 5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "012")]
    [InlineData(3, 3, "120")]
    [InlineData(3, 11, "210")]
    [InlineData(0, 5, "")]
    public void PermutationsAreNumberedFactorially(int count, int factor, string expected) =>
        Assert.Equal(expected, string.Concat(Utils.GetNumberSequence(count, factor)));

    [Fact]
    public void FormatsDropHoursAndSkipWhatIsNoNumber()
    {
        var span = new TimeSpan(1, 2, 3);
        Assert.Equal("02:03", Utils.TimeSpanToMinString(span));
        // Minus one day, one hour, two minutes and three seconds: the day stays, while the sign
        // and the hour are left out.
        Assert.Equal("1.02:03", Utils.TimeSpanToSecString(-span - TimeSpan.FromDays(1)));
        Assert.Equal("02 分钟 03 秒", TimeHelper.formatTime((long)span.TotalMilliseconds));
        // 3725 seconds are one hour, two minutes and five seconds; here too the hour is dropped.
        Assert.Equal("2:05", Util_Common.SecondsToMinutes(3725));
        // The 2 contributes 20000 and the 10 contributes 0.1, while the x between them adds
        // nothing and the letters around the numbers are ignored.
        Assert.Equal(20000.1, Utils.GetVersionVal("v2.x.10b"), 0.01);
        Assert.Equal(("a_4", "d_2", "d_8"),
            (Utils.GetSkillIconSpriteName("a_7b"), Utils.GetSkillIconSpriteName("d_51"), Utils.GetSkillIconSpriteName("d_8")));

        int[] numbers = [];
        ArrayUtility.TransferIntArrayFromString(ref numbers, "1,x,3");
        Assert.Equal([1, 3], numbers);
    }

    [Theory]
    [InlineData("""{"n":2}""", true, 2)]
    [InlineData("""{"n":1}""", false, 1)]
    [InlineData("""{"n":null}""", false, 1)]
    [InlineData("{}", false, 1)]
    public void AJsonUpdateSaysWhetherTheValueChanged(string json, bool changed, int stored)
    {
        var value = 1;
        // A tuple is evaluated from left to right, so value is read after the call has had its
        // chance to change it. A null or a missing key keeps the old 1 and reports no change.
        Assert.Equal((changed, stored), (Utils.UpdateValueFromJsonIsChanged(JObject.Parse(json), "n", ref value), value));
    }

    /// <summary>
    /// In order: no text, a document cut short, an array where an object belongs, and an element of
    /// the wrong type. TryParse answers null to all four and does not throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("[1]")]
    [InlineData("""{"l":["x"]}""")]
    public void JsonThatDoesNotFitIsNothing(string? text) => Assert.Null(Json.TryParse<_SerializableList<int>>(text));

    [Fact]
    public void CopiesAreDeepAndListBackedDictionariesRoundTrip()
    {
        var original = new _SerializableList<List<int>> { l = [[1]] };
        var copy = ObjectCopier.Clone(original);
        // Changes the inner list after the copy was made; a copy that shared it would show the 2
        // as well.
        original[0].Add(2);
        Assert.Equal([1], copy[0]);
        Assert.Throws<ArgumentException>(() => ObjectCopier.Clone(this));

        var stored = Json.Write(new _SerializableDictionary<int, string> { [7] = "seven" });
        Assert.Equal("seven", Json.Parse<_SerializableDictionary<int, string>>(stored)[7]);
        // The two dictionary types treat uneven lists differently: this one refuses a key without
        // a value, the one below keeps the complete pairs and drops the rest.
        Assert.ThrowsAny<Exception>(() => Json.Parse<_SerializableDictionary<int, string>>("""{"keys":[1],"values":[]}"""));
        Assert.Equal([1], Json.Parse<SerializableDictionary<int, string>>("""{"_keys":[1,2],"_values":["a"]}""").Keys);
    }

    [Fact]
    public void ReadyingATypeAheadNeverThrowsAndLeavesItsReadingAsItWas()
    {
        // On the thread that readies them, a record that cannot be made or written would otherwise end the game.
        Json.Ready(typeof(Unmade));
        Json.Ready(typeof(Unwritten));
        Json.Ready(typeof(Shelf));

        // Row and Shelf start with entries of their own, and Json.NET by default adds to a
        // collection that is already filled. Single passes only if the lists read from the text
        // replace those entries.
        var shelf = Json.Parse<Shelf>("""{"rows":[{"n":2,"tags":["b"]}],"index":{"x":{"n":3}}}""");
        Assert.Equal((2, "b", 3), (shelf.rows.Single().n, shelf.rows[0].tags.Single(), shelf.index["x"].n));
        Assert.Equal(4, Json.Parse<Unwritten>("""{"n":4}""").n);
    }

    sealed class Shelf
    {
        public List<Row> rows = [new()];
        public Dictionary<string, Row> index = [];
    }

    sealed class Row
    {
        public int n { get; set; }
        public List<string> tags = ["a"];
    }

    sealed class Unmade
    {
        public Unmade() => throw new InvalidOperationException("never made");
    }

    sealed class Unwritten
    {
        public int n { get; set; }

        /// <summary>
        /// Throws while n is 0, as it is in a new object, so writing a default instance fails.
        /// Reading one must still work afterwards.
        /// </summary>
        public int Broken => n == 0 ? throw new NullReferenceException() : n;
    }

    [Fact]
    public void ATableIsSearchedByEveryIdAndReloadedWhileItIsEmpty()
    {
        var table = new Table();
        Assert.Null(table.GetData("a", row => row[0]));
        // The search before this found no rows. The next one has to load again to see these, so an
        // empty result must not be kept as final.
        table.Rows = [["a", "1"], ["a", "2"]];
        // The first id fits both rows, so the second must be compared too before a row is chosen.
        Assert.Equal(table.Rows[1], table.FindData(["a", "2"], [row => row[0], row => row[1]]));
        Assert.Null(table.FindData(["a", " "], [row => row[0], row => row[1]]));
    }

    [GameTheory]
    [InlineData("一二三四五六", "一二三四五六")]
    [InlineData("一二三四五六七八九十", "一二三…")]
    public void TextThatDoesNotFitEndsInAnEllipsis(string value, string shown)
    {
        // Six characters at size 30 take about 180 of the 185 units of width and stay whole; ten
        // do not fit and are cut.
        var text = Node.Create("text").Sized(185, 46).Add(new Text { FontSize = 30 });
        Util_Common.SetTextWithEllipsis(text, value);
        Assert.Equal(shown, text.Value);
    }

    /// <summary>
    /// Stands in for a table loaded from data: LoadData hands over Rows as they are at that moment,
    /// so a test can change them between two searches.
    /// </summary>
    sealed class Table() : JsonDataLoader<string[][], string[]>("", rows => rows)
    {
        public string[][] Rows { get; set; } = [];

        public override void LoadData() => OnDataLoaded(Rows);
    }
}
