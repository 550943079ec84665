using System.Text.Json;

namespace Zuv.Platform.Tests.Serialization;

public sealed class JsonTests
{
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

        var mapped = Json.FieldMapped.Read<Sample>("""{"NAME":"x"}""")!;
        Assert.Equal(("", ""), (mapped.name, mapped.inner!.name));
        Assert.Empty(mapped.list!);
    }

    public sealed class Sample
    {
        public int count;
        public float amount;
        public string? name;
        public Sample? inner;
        public List<int>? list;
    }
}
