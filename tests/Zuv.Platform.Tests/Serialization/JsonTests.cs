/*
 * Pins down how the two JSON readers treat values of an unexpected type, spelling or shape. Read
 * converts what it can and fails the whole text on a value it cannot hold, while ReadEach leaves
 * such a member at its default and hands back its path. Json.Lenient and Json.FieldMapped differ
 * in letter case and in what absent members become. Sample nests itself, so one record serves for
 * plain values, inner records and lists.
 */
using System.Text.Json;

namespace Zuv.Platform.Tests.Serialization;

public sealed class JsonTests
{
    /// <summary>
    /// Quoted numbers are parsed and a number becomes text; 12.7 loses its fraction, null turns
    /// into 0 and the unknown member is skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"count":"12","amount":"1.5","name":42}""", 12, 1.5, "42")]
    [InlineData("""{"count":12.7,"amount":null,"name":"rest"}""", 12, 0, "rest")]
    [InlineData("""{"count":null,"unknown":[{}],"name":"rest"}""", 0, 0, "rest")]
    public void Both_readers_take_a_value_in_whichever_type_it_comes(string text, int count, float amount, string name) =>
        Assert.All([Json.Lenient, Json.FieldMapped], reader =>
        {
            var record = reader.Read<Sample>(text)!;
            Assert.Equal((count, amount, name), (record.count, record.amount, record.name));
        });

    /// <summary>
    /// 9876543210 exceeds the int maximum of 2147483647, and 1e99 exceeds the float maximum of
    /// about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("""{"count":9876543210}""")]
    [InlineData("""{"amount":"NaN"}""")]
    [InlineData("""{"amount":1e99}""")]
    [InlineData("""{"name":{}}""")]
    public void A_value_that_cannot_be_held_fails_the_read_instead_of_becoming_another(string text) =>
        Assert.Throws<JsonException>(() => Json.Lenient.Read<Sample>(text));

    [Fact]
    public void Only_the_field_mapped_reader_minds_case_and_fills_what_is_absent()
    {
        var lenient = Json.Lenient.Read<Sample>("""{"NAME":"x"}""")!;
        Assert.Equal(("x", null, null), (lenient.name, lenient.inner, lenient.list));

        // Here NAME matches no field, so name is filled with empty text, and inner becomes a
        // record that is filled in turn.
        var mapped = Json.FieldMapped.Read<Sample>("""{"NAME":"x"}""")!;
        Assert.Equal(("", ""), (mapped.name, mapped.inner!.name));
        Assert.Empty(mapped.list!);
    }

    /// <summary>
    /// The last argument lists the paths left out. One bad entry drops a whole list of numbers, as
    /// in the third row, but a record within a list loses only its own member, so inners[1] keeps
    /// the name b. COUNT is reported as the text spells it.
    /// </summary>
    [Theory]
    [InlineData("""{"count":[1],"name":"kept","list":[1,2]}""", 0, "kept", "1 2", "count")]
    [InlineData("""{"count":3,"inner":{"count":{},"name":"inside"},"list":"none"}""", 3, "", "", "inner.count list")]
    [InlineData("""{"count":3,"list":[1,"two",3],"inners":[{"name":"a"},{"count":"x","name":"b"}]}""", 3, "", "", "list inners[1].count")]
    [InlineData("""{"COUNT":"many","amount":2}""", 0, "", "", "COUNT")]
    public void A_member_of_another_shape_keeps_its_default_and_the_rest_is_read(string text, int count, string name, string list, string unfit)
    {
        // The member by member read is for what game servers send; every other reader still fails the whole read.
        Assert.Throws<JsonException>(() => Json.Lenient.Read<Sample>(text));

        var record = Json.Lenient.ReadEach<Sample>(text, out var left)!;
        Assert.Equal((count, name, list, unfit), (record.count, record.name ?? "", string.Join(' ', record.list ?? []), string.Join(' ', left)));
        if (text.Contains("inside", StringComparison.Ordinal))
            Assert.Equal(("inside", 0), (record.inner!.name, record.inner.count));
        if (text.Contains("inners", StringComparison.Ordinal))
            Assert.Equal("a b", string.Join(' ', record.inners!.Select(inner => inner.name)));

        var mapped = Json.FieldMapped.ReadEach<Sample>(text, out _)!;
        // The record inside inner is filled even where the text supplied inner itself. The lenient
        // list is touched only when the mapped one has entries, because it can be null otherwise.
        Assert.Equal(("", 0), (mapped.inner!.inner!.name, mapped.list!.Count == 0 ? 0 : mapped.list.Count - record.list!.Count));
    }

    /// <summary>
    /// The last row is an object, but a member given twice fails as well. ThrowsAny also accepts
    /// the subclasses of JsonException that malformed text can raise.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("\"text\"")]
    [InlineData("{")]
    [InlineData("""{"count":[1],"count":2}""")]
    public void A_text_that_is_no_object_fails_the_member_by_member_read(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.FieldMapped.ReadEach<Sample>(text, out _));

    public sealed class Sample
    {
        public int count;
        public float amount;
        public string? name;
        public Sample? inner;
        public List<int>? list;
        public List<Sample>? inners;
    }
}
