/*
 * Checks the binary table format from both ends: a row written by the serializer must read back
 * equal, and an import that meets damage must keep the rows before it. The import test builds its
 * bytes from hex text and then looks rows up through DataAccess.
 */
using Solvane.Game.Resources.Tables;
using Solvane.Game.Resources.Tables.Codecs;

namespace Solvane.Game.Tests.Resources;

public class TableTests
{
    const string Header = "05000000";
    /// <summary>
    /// The row begins with its length, lowest byte first: hex 10 is 16, the number of bytes that
    /// follow.
    /// </summary>
    const string Row7 = "10000000" + "00" + "07000000" + "07000000" + "7B307D2F7B317D";

    [Fact]
    public void ARowSurvivesBlocksThatAreShorterThanIt()
    {
        var row = new t_global(-1, "星语", 3, 0.5f, [4, 5], ["", "花园"]);
        var stream = new TableStream(capacity_cell: 7);
        t_globalBuffer.serialize(row, stream);
        // A row does not fill its blocks exactly, so each block's unused tail, given by wastes, is
        // cut off before the blocks are joined.
        var bytes = stream.contents.SelectMany((block, index) => block[..^(int)stream.wastes[index]]).ToArray();

        var offset = 0u;
        Assert.Equivalent(row, t_globalBuffer.deserialize(bytes, ref offset), strict: true);
    }

    [GameTheory]
    [InlineData("", 1)]
    [InlineData("0900", 1)]
    [InlineData("FFFFFFFF00", 1)]
    [InlineData("0100000001", 1)]
    [InlineData("090000000008000000FF000000", 1)]
    [InlineData(Row7 + Row7, 2)]
    public void TheRowsBeforeAnyDamageStayUsable(string rest, int listed)
    {
        if (rest != "")
            ExpectError("import data error: ");
        var table = GameDataManager.Singleton.t_languagecontainer;
        table.Import(Convert.FromHexString(Header + Row7 + rest));

        Assert.Equal(listed, table.getList().Count);
        Assert.Equal("1/2", DataAccess.readLanguageInfo(7, 1, 2));
        ExpectError("找不到语言包表ID : 8数据配置！");
        Assert.Null(DataAccess.readLanguageInfo(8));
    }
}
