/*
 * Checks the SDK's JSON in three layers: typed records through ZJson, loose maps through
 * ZJsonObject, and the two SDK results built on them. The map's value types matter to its callers,
 * since QTRApiResponse and ShareAppSuccessResult turn raw data into something typed or a plain
 * text. The tests call the code directly and wait for no frames.
 */
using System.Text.Json;

namespace Pondaro.Tests;

/// <summary>The SDK's JSON: fields by their declared names, enumerations as numbers, Chinese as it is; plain maps
/// of JSON objects; API answers read only from a 200.</summary>
public class ZJsonTests
{
    [Fact]
    public void Records_go_out_by_their_field_names_with_numbers_for_enumerations_and_come_back()
    {
        var area = new AreaData { country = "中国", city = "杭州", code = 200, ip = "10.0.0.1" };
        var json = ZJson.ToJson(area);
        Assert.Contains("\"country\":\"中国\"", json);
        Assert.Contains("\"code\":200", json);
        Assert.Equal("杭州", ZJson.FromJson<AreaData>(json)!.city);
        // The enumeration member SetVolume goes out as its number 5, not as its name.
        Assert.Equal("{\"ActionType\":5,\"Param\":0.5}", new H5AudioActionData { ActionType = H5AudioActionType.SetVolume, Param = 0.5 }.ToZJson());
    }

    [Fact]
    public void A_json_object_reads_as_a_map_of_plain_values()
    {
        var map = ZJsonObject.FromJson("""{"n": 3, "f": 1.5, "t": "鱼", "b": true, "z": null, "o": {"k": [1, "x"]}}""");
        // Whole numbers come back as long and fractions as double. The values are boxed, so a cast
        // to int in calling code would throw.
        Assert.Equal(3L, map["n"]);
        Assert.Equal(1.5, map["f"]);
        Assert.Equal("鱼", map["t"]);
        Assert.Equal(true, map["b"]);
        Assert.Null(map["z"]);
        Assert.Equal([1L, "x"], (List<object?>)((ZJsonObject)map["o"]!)["k"]!);
        // Writing, reading and writing again must give the same text, so nothing is lost, not even
        // the null or the nested list.
        Assert.Equal(map.ToJson(), ZJsonObject.FromJson(map.ToJson()).ToJson());
        // Only an object can become a map; an array at the top level throws instead of giving an
        // empty map.
        Assert.Throws<JsonException>(() => ZJsonObject.FromJson("[1]"));
    }

    /// <summary>
    /// The 201 row shows that exactly 200 counts, not the whole success range. A 200 whose body
    /// does not parse is still a success, but with a null body.
    /// </summary>
    public static TheoryData<long, string, bool, string?> Answers => new()
    {
        // status, body, success, ret read
        { 200, """{"ret":"ok","error":""}""", true, "ok" },
        { 200, "not json", true, null },
        { 201, """{"ret":"ok"}""", false, null },
        { 500, """{"ret":"ok"}""", false, null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_api_answer_reads_its_body_only_from_a_200(long status, string body, bool success, string? ret)
    {
        using var sdk = new SdkHost();
        var response = new QTRApiResponse(new HttpPostSuccessResult(body, new(), status)).ToResponse<ZRsp>();
        Assert.Equal(success, response.IsSuccess);
        Assert.Equal(ret, response.Body?.ret);
        // With no body the answer counts as not OK, which matches the rows whose expected ret is
        // null.
        Assert.Equal(ret == "ok", response.Body?.IsOK() ?? false);
    }

    [Theory]
    [InlineData("""{"videoId": "v-42"}""", "v-42")]
    [InlineData("""{"videoId": 42}""", "42")]
    [InlineData("""{"other": 1}""", "")]
    public void A_share_answer_tells_its_video_id_or_nothing(string json, string id)
    {
        var result = new ShareAppSuccessResult();
        foreach (var (k, v) in ZJsonObject.FromJson(json))
            result.Data[k] = v;
        // A numeric id such as 42 is held in the map as a number and has to come out as the text
        // "42"; a missing key gives empty text, not null.
        Assert.Equal(id, result.GetVideoId());
    }
}
