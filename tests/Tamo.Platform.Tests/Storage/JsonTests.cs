/*
 * Pins how Json maps text to objects, by taking one saved text through the private Player class
 * and comparing what is written back. Fields of the base class come first, private and readonly
 * fields take part, and an enum is stored as its number.
 */
using System.Text.Json;

namespace Tamo.Platform.Tests;

public class JsonTests
{
    private const string Saved = """{"id":7,"_secret":"é\"","Day":2,"items":[{"id":1}],"Volume":0.5}""";

    [Fact]
    public void A_record_goes_round_by_exact_names_in_declared_order() =>
        Assert.Equal(Saved, Json.Write(Json.Read<Player>(Saved)));

    [Fact]
    public void Unknown_keys_missing_keys_and_nulls_leave_what_was_there()
    {
        var player = Json.Read<Player>(Saved);

        // ID differs from id in case and so counts as unknown, and the null leaves the list alone.
        // Day is the one value that changes.
        Json.ReadInto("""{"ID":1,"extra":{},"items":null,"Day":3}""", player);

        Assert.Equal(Saved.Replace("\"Day\":2", "\"Day\":3"), Json.Write(player));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"id":""")]
    [InlineData("""{"id":-1}""")]
    [InlineData("""{"id":"seven"}""")]
    [InlineData("""{"items":7}""")]
    public void Whatever_is_wrong_with_a_text_raises_one_kind_of_exception(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Player>(text));

    [Fact]
    public void Any_text_can_be_read_as_plain_values()
    {
        var receipt = Assert.IsType<Dictionary<string, object?>>(Json.ReadAny("""{"a":[1,2.5,"x",true,null]}"""));

        Assert.Equal([1L, 2.5, "x", true, null], Assert.IsType<List<object?>>(receipt["a"]));
    }

    private class Row
    {
        public uint id = 0;
    }

    private sealed class Player : Row
    {
        private readonly string _secret = "";

        public DayOfWeek Day { get; set; }

        public List<Row> items = [];

        public float Volume { get; set; }
        /// <summary>
        /// Has no setter and is absent from the saved text.
        /// </summary>
        public string Computed => _secret;
    }
}
