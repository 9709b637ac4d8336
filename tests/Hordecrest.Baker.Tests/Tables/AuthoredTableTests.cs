/*
 * Tests how AuthoredTable expands its compact JSON into rows of plain text cells. Expand
 * deserializes a table and returns its rows as dictionaries from column to text. The tests cover
 * the ways to write a cell, the precedence of defaults, kinds and rows, and the messages for
 * mistakes.
 */
using System.Text.Json;
using Hordecrest.Baker.Tables;

namespace Hordecrest.Baker.Tests.Tables;

public sealed class AuthoredTableTests
{
    /// <summary>
    /// The four rows have the IDs 1 to 4. "plus" adds the ID, lists are joined with |, and "each"
    /// starts over when it runs out, so the fourth row gets the first value again. Curves hold
    /// their end values outside their keys. The geometric one multiplies by about 2154.4 per row
    /// and rounds what lies between to three digits: 21544 becomes 21500.
    /// </summary>
    [Theory]
    [InlineData("n", """{ "plus": 100 }""", "101 102 103 104")]
    [InlineData("n", """{ "plus": [10, 20] }""", "11|21 12|22 13|23 14|24")]
    [InlineData("n", """{ "each": [true, false, 0.25] }""", "1 0 0.25 1")]
    [InlineData("n", """{ "steps": { "3": [{ "plus": 0 }, 9], "2": "low" } }""", "low low 3|9 4|9")]
    [InlineData("n", """{ "linear": { "1": 0, "3": 5 } }""", "0 3 5 5")]
    [InlineData("n", """{ "linear": { "2": 0, "4": 0.5 } }""", "0 0 0.25 0.5")]
    [InlineData("n", """{ "geometric": { "1": 10, "4": 100000000000 } }""", "10 21500 46400000 100000000000")]
    [InlineData("n", """{ "copies": [2, { "plus": 0 }] }""", "1|1 2|2 3|3 4|4")]
    [InlineData("n", """{ "each": ["#ff8000", "#01020304"] }""", "255|128|0|255 1|2|3|4 255|128|0|255 1|2|3|4")]
    [InlineData("d9_1", """["changeP", "atk", "PER", -0.1]""", "1|5|2|-0.1 1|5|2|-0.1 1|5|2|-0.1 1|5|2|-0.1")]
    public void CellsBecomeTheTextsThatTheGameParses(string column, string cell, string expected)
    {
        var rows = Expand($$"""{ "key": "ID", "rows": [{ "repeat": 4, "ID": { "plus": 0 }, "{{column}}": {{cell}} }] }""");

        Assert.Equal(expected, string.Join(' ', rows.Select(row => row[column])));
    }

    [Fact]
    public void ARowOutranksItsKindAndItsKindTheDefaults()
    {
        var rows = Expand("""
            { "key": "ID", "defaults": { "a": 1, "b": 1, "c": 1 }, "kinds": { "big": { "a": 2, "b": 2 } },
              "rows": [{ "ID": 1, "kind": "big", "a": 3 }, { "ID": 2 }] }
            """);

        // Row 1 has its own a, takes b from its kind and c from the defaults: 3, 2, 1. Row 2 has
        // no kind and gets the defaults alone.
        Assert.Equal(["321", "111"], rows.Select(row => row["a"] + row["b"] + row["c"]));
    }

    /// <summary>
    /// The faulty cell sits in the second row, whose ID is 7, so the prefix "row 7" proves that
    /// messages name the key and not the position.
    /// </summary>
    [Theory]
    [InlineData(""" "kind": "huge" """, "there is no kind")]
    [InlineData(""" "flyStyle": "sideways" """, "flyStyle: \"sideways\" is none of")]
    [InlineData(""" "Speed": { "wavy": 1 } """, "is not a curve")]
    [InlineData(""" "Speed": { "geometric": { "1": 0, "2": 5 } } """, "above 0")]
    [InlineData(""" "Speed": { "linear": { "1": "fast" } } """, "Speed: ")]
    [InlineData(""" "Speed": null """, "cannot be null")]
    [InlineData(""" "Sped": 4 """, "a column Sped that row 1 lacks")]
    public void AMistakeIsReportedWithItsRow(string cell, string expected)
    {
        var error = Assert.Throws<FormatException>(() =>
            Expand($$"""{ "key": "ID", "defaults": { "Speed": 1 }, "rows": [{ "ID": 1 }, { "ID": 7, {{cell}} }] }"""));

        Assert.StartsWith("row 7: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    private static List<Dictionary<string, string>> Expand(string json) =>
        JsonSerializer.Deserialize<AuthoredTable>(json, ContentJson.Options)!.Expand();
}
