/*
 * Pins down how CSVReader turns text into one dictionary per row, keyed by the header cells, and
 * which malformed rows and cells it drops. The last test reads the real spaceship table through
 * the same reader.
 */
namespace MergeStation.Tests.Data;

public class CsvReaderTests
{
    [Theory]
    [InlineData("")]
    [InlineData("a,b")]
    [InlineData("a,b\n")]
    [InlineData("a,b\n\n\r\n")]
    [InlineData("a,b\n,x")]
    public void HeaderOnlyBlankOrEmptyFirstCellGiveNoRows(string text)
    {
        Assert.Empty(CSVReader.Parse(text));
    }

    /// <summary>
    /// Line breaks may be \r\n, \n\r or a lone \r. Only the enclosing quotes go, so a doubled quote
    /// inside stays doubled. A null expectation means the row has no such key, unlike an empty
    /// cell.
    /// </summary>
    public static IEnumerable<object[]> Cells => new[]
    {
        new object[] { "a,b\n1,2", "1", "2" },
        new object[] { "a,b\r\n\"x,y\",2\r\n", "x,y", "2" },
        new object[] { "a,b\n\r1,\"q\"\"q\"", "1", "q\"\"q" },
        new object[] { "a,b\r1\\2,\\", "12", "" },
        new object[] { "a,b\n1", "1", null! },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void CellsLoseEnclosingQuotesAndBackslashes(string text, string a, string? b)
    {
        var row = Assert.Single(CSVReader.Parse(text));
        Assert.Equal(a, row["a"]);
        if (b == null) Assert.False(row.ContainsKey("b"));
        else Assert.Equal(b, row["b"]);
    }

    [Fact]
    public void ExtraCellsAreDroppedAndRepeatedHeadersKeepTheLast()
    {
        // Both headers are a, so 2 overwrites 1, and 3 has no header to go under.
        var row = Assert.Single(CSVReader.Parse("a,a\n1,2,3"));
        Assert.Equal("2", row["a"]);
        Assert.Single(row);
    }

    [Fact]
    public void SpaceshipFileHoldsThirtyGradesInOrder()
    {
        new World();
        var rows = CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME);
        Assert.Equal(30, rows.Count);
        for (int i = 0; i < 30; i++)
        {
            Assert.Equal((i + 1).ToString(), rows[i]["등급"]);
            Assert.Equal(8, rows[i].Count);
        }
        // A missing file gives an empty list, not an exception.
        Assert.Empty(CSVReader.ReadToDictionary("CSVData/missing"));
    }
}
