using System.Text.Json.Nodes;

namespace Zuv.Sandbox.Tests.Support;

/// <summary>What a call answered.</summary>
public sealed record Answer(int HttpStatus, JsonNode Body)
{
    /// <summary>The envelope's data; the test fails unless the call succeeded.</summary>
    public JsonNode Data
    {
        get
        {
            Assert.True(HttpStatus == 200 && Body.Text("status") == "success" && (bool)Body["success"]!, Body.ToJsonString());
            return Body["data"]!;
        }
    }

    public string Token => Data.Text("tokenData.token");

    public string PlayerId => Data.Text("userData._id");

    public void AssertRefused(int statusCode, string message = "")
    {
        Assert.Equal((statusCode, false), ((int)Body["statusCode"]!, (bool)Body["success"]!));
        Assert.Contains(message, Body.Text("message"));
    }
}

public static class JsonPaths
{
    /// <summary>The value at a dotted path, as text.</summary>
    public static string Text(this JsonNode? node, string path) => path.Split('.').Aggregate(node, (at, name) => at![name])!.ToString();
}
