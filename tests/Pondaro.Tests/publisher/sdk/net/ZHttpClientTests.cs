/*
 * Sends real requests from the SDK's HTTP client to a LocalHttpServer and checks what the
 * callbacks receive. A request is started through ZelvoraSdk.Instance, which needs a living
 * SdkHost, and the host must then be run until a callback has filled its variable. Some paths are
 * answered by the server itself, such as /echo and /headers, which send back what arrived so that
 * the outgoing request can be checked. The last test follows the client object's lifetime instead
 * of its traffic.
 */
namespace Pondaro.Tests;

/// <summary>The SDK's HTTP client: answers below 400 succeed whatever their body, the rest and no answer fail with
/// the network's text; headers go out, a POST's content type travels with its body.</summary>
public class ZHttpClientTests
{
    /// <summary>
    /// Failure rows carry a status of 0 that is not compared. An empty text in such a row asks only
    /// for some error message, since a dropped connection has no fixed wording here.
    /// </summary>
    public static TheoryData<string, bool, long, string> Gets => new()
    {
        // path, success, status, body or error
        { "/ok", true, 200, "你好, 金魚" },
        { "/empty", true, 204, "" },
        { "/missing", false, 0, "HTTP 404 Not Found" },
        { "/drop", false, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Gets))]
    public void A_get_succeeds_below_400_and_fails_otherwise(string path, bool succeeds, long status, string text)
    {
        using var server = new LocalHttpServer();
        server.Answer("/empty", "204 No Content", "");
        using var sdk = new SdkHost();
        HttpGetSuccessResult? got = null;
        string? failed = null;
        ZelvoraSdk.Instance.HttpGet(server.Url(path), r => got = r, e => failed = e, null, 5);
        Assert.True(sdk.RunUntil(() => got is not null || failed is not null));

        // A success flag that does not match fails here, before the branches below read the
        // result.
        Assert.Equal(succeeds, got is not null);
        if (succeeds)
        {
            Assert.Equal((text, status), (got!.Value.Data, got.Value.StatusCode));
            // The header is looked up by its lower-case name, and the 204 without a body must have
            // it too.
            Assert.Equal("text/plain; charset=utf-8", got.Value.Header["content-type"]);
        }
        else if (text.Length > 0)
        {
            Assert.Equal(text, failed);
        }
        else
        {
            Assert.False(string.IsNullOrEmpty(failed));
        }
    }

    [Fact]
    public void A_get_sends_its_headers()
    {
        using var server = new LocalHttpServer();
        using var sdk = new SdkHost();
        string? body = null;
        ZelvoraSdk.Instance.HttpGet(server.Url("/headers"), r => body = r.Data, e => Assert.Fail(e), new() { ["X-Game"] = "Pondaro" });
        Assert.True(sdk.RunUntil(() => body is not null));
        Assert.Contains("X-Game: Pondaro", body);
    }

    [Theory]
    [InlineData(null, "application/json; charset=utf-8")]
    [InlineData("text/plain", "text/plain; charset=utf-8")]
    public void A_post_sends_its_body_as_utf8_with_the_content_type_its_headers_name(string? contentType, string sent)
    {
        using var server = new LocalHttpServer();
        using var sdk = new SdkHost();
        // The null case leaves the headers out altogether and so tests the default type. The other
        // one names the type in lower case, next to an unrelated header.
        Dictionary<string, string>? header = contentType is null ? null : new() { ["content-type"] = contentType, ["X-Game"] = "Pondaro" };
        HttpPostSuccessResult? got = null;
        ZelvoraSdk.Instance.HttpPost(server.Url("/echo"), "{\"名\":\"金魚\"}", r => got = r, e => Assert.Fail(e), header);
        Assert.True(sdk.RunUntil(() => got is not null));
        // The echo joins method, content type and body with bars, so one comparison covers all
        // three. A given "text/plain" arrives with "; charset=utf-8" added, which the Chinese text
        // in the body relies on.
        Assert.Equal("POST|" + sent + "|{\"名\":\"金魚\"}", got!.Value.Data);
        Assert.Equal(200, got.Value.StateCode);
    }

    [Fact]
    public void The_sdks_client_lives_on_its_own_object_across_scene_loads_and_is_made_again_with_a_new_world()
    {
        ZHttpClient first;
        using (new SdkHost())
        {
            // Kept past the end of its host only to compare identity; the next host must not be
            // served this old client.
            first = ZelvoraSdk.Instance.ZHttpClient;
            Assert.Equal("ZHttpClient", first.Name);
            Assert.True(first.SceneObject.KeepsAcrossLoads);
            Assert.Same(first, ZelvoraSdk.Instance.ZHttpClient);
        }

        using var again = new SdkHost();
        Assert.NotSame(first, ZelvoraSdk.Instance.ZHttpClient);
    }
}
