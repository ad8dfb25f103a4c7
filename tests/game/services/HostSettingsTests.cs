/*
 * Checks how host settings are parsed from JSON, both the values read and the reason given when a
 * text is refused.
 */
namespace Cubefall.Tests;

public sealed class HostSettingsTests
{
    [Fact]
    public void Every_member_is_read_and_none_is_needed()
    {
        // Settings compare by value, so an empty object must equal the defaults.
        Assert.Equal(new(), HostSettings.Parse("{}"));
        Assert.Equal(
            new()
            {
                GameServiceUrl = new("https://example.com/game"),
                AccountApiUrl = new("http://127.0.0.1:8080"),
                AccountWebUrl = new("http://localhost"),
                TestStore = true,
                Config = """{"SupportSNS":true}""",
            },
            HostSettings.Parse(
                """
                {
                  "GameServiceUrl": "https://example.com/game",
                  "AccountApiUrl": "http://127.0.0.1:8080",
                  "AccountWebUrl": "http://localhost",
                  "TestStore": true,
                  "Config": {"SupportSNS":true}
                }
                """
            )
        );
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{"Teststore": true}""", "Teststore")]
    [InlineData("""{"TestStore": "true"}""", "true or false")]
    [InlineData("""{"Config": []}""", "must be an object")]
    [InlineData("""{"GameServiceUrl": "http://example.com"}""", "https")]
    [InlineData("""{"AccountApiUrl": "http://localhost@example.com"}""", "https")]
    [InlineData("""{"AccountWebUrl": "file:///page"}""", "https")]
    [InlineData("""{"AccountWebUrl": 5}""", "https")]
    [InlineData(
        """{"Config":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}""",
        "nests more than 64 deep"
    )]
    [InlineData("""{"Config":[[[[[[[[[[}""", "not valid JSON, at line 1")]
    public void A_fault_is_named(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => HostSettings.Parse(json)).Message);
}
