using System.Collections;
using System.Globalization;
using System.Reflection;
using CsCheck;

namespace Pondaro.Tests;

public class SaveRoundTripTests
{
    private static readonly FieldInfo[] Fields = typeof(MyData).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.Name != nameof(MyData.isShowAvail)) // written on every save, never read back
        .ToArray();

    /// <summary>Lists the player state indexes by number are generated at least as long as a new save's.</summary>
    private static readonly Dictionary<string, int> MinLength = new()
    {
        ["charstocks"] = 301, ["charsteps"] = 301, ["newCharFlg"] = 301, ["fishSetTankIDs"] = 301, ["fishSizeList"] = 301,
        ["fishMinSizeList"] = 301, ["bCharstocks"] = 101, ["fishingStageStat"] = 101, ["fishingStagePlayCnt"] = 101,
        ["achievementValues"] = 101, ["achievementSteps"] = 101, ["objesAvail"] = 101, ["bigTankCharaTypes"] = 2,
        ["bigTankSubCharaTypes"] = 2, ["rankGradeList"] = 21, ["bigTankThemesAvail"] = 21, ["acceStats"] = 501,
        ["objectLvs"] = 11, ["overLimitLvs"] = 11, ["skillStatus"] = 5, ["tankLevels"] = 101, ["tankCleanTimes"] = 101,
        ["tankCleanedTimes"] = 101, ["tankThemes"] = 101, ["bonusItemStats"] = 101, ["tankThemesAvail"] = 51,
    };

    private static int Min(string field) => MinLength.GetValueOrDefault(field);

    // Doubles of at most 15 significant digits, as the save keeps them.
    private static readonly Gen<double> Money = Gen.Select(Gen.Long[0, 999_999_999_999_999], Gen.Int[-10, 140],
        (m, e) => double.Parse(m.ToString(CultureInfo.InvariantCulture) + "e" + e.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    private static readonly Gen<string?> LogLine = Gen.OneOf(
        Gen.String["aZ09 \t水族館魚さかな釣り場,;{}\"\\"].Where(s => s is not ("null" or "undefined")).Select(s => (string?)s),
        Gen.Const((string?)null));

    private static Gen<object?> For(FieldInfo f)
    {
        var min = Min(f.Name);
        if (f.Name == nameof(MyData.smoneyCointCnt))
            return Gen.Int[0, Pro.SMONEY_FIELD_MAX].Select(v => (object?)v); // more than the floor holds is brought to its cap on load
        if (f.FieldType == typeof(int) && f.Name is nameof(MyData.showPoint) or nameof(MyData.showNormalNum) or nameof(MyData.showSpNum))
            return Gen.Int[0, int.MaxValue].Select(v => (object?)v); // a running show's negative score is read as 0 on load
        if (f.Name == nameof(MyData.bgmType))
            return Gen.Int[0, StatusManager.MusicCount - 1].Select(v => (object?)v); // a music no clip has is read as the first
        if (f.Name == nameof(MyData.smoney))
            return Gen.Int[0, StatusManager.SMONEY_MAX].Select(v => (object?)v); // the balance is read into its range
        if (f.Name == nameof(MyData.bgmType))
            return Gen.Int[0, StatusManager.MusicCount - 1].Select(v => (object?)v); // a music without a clip is read as the first
        if (f.FieldType == typeof(int))
            return Gen.Int.Select(v => (object?)v);
        if (f.Name == nameof(MyData.showCoolTime))
            return Gen.Long[0, Pro.SHOW_COOL_TIME].Select(v => (object?)v); // a cool-down beyond a whole one is read into range on load
        if (f.FieldType == typeof(long))
            return Gen.Long.Select(v => (object?)v);
        if (f.FieldType == typeof(double))
            return Money.Select(v => (object?)v);
        if (f.FieldType == typeof(List<int>))
            return Gen.Int.List[min, min + 3].Select(l =>
            {
                if (f.Name == nameof(MyData.bigTankThemesAvail))
                    l[0] = 1; // the default theme is always usable; a 0 there is set back to 1 on load
                if (f.Name == nameof(MyData.charsteps))
                    l = l.Select(v => Math.Abs(v % (CharData.CHARACTOR_MAX_STEP + 1))).ToList(); // a level outside 0..100 is read into range on load
                return (object?)l;
            });
        if (f.FieldType == typeof(List<long>))
            return Gen.Long.List[min, min + 3].Select(l => (object?)l);
        if (f.FieldType == typeof(List<string?>))
            return LogLine.List[1, 5].Select(l => (object?)l);
        throw new InvalidOperationException("no generator for " + f.Name + " of " + f.FieldType);
    }

    private static readonly Gen<MyData> States = Fields.Aggregate(Gen.Const(Array.Empty<object?>()),
        (values, f) => values.SelectMany(done => For(f).Select(v => done.Append(v).ToArray()))).Select(values =>
    {
        var d = new MyData();
        for (var i = 0; i < Fields.Length; i++)
            Fields[i].SetValue(d, values[i]);
        return d;
    });

    private static void AssertSame(MyData expected, MyData actual)
    {
        foreach (var f in Fields)
        {
            var e = f.GetValue(expected);
            var a = f.GetValue(actual);
            if (e is IList el)
                Assert.Equal(el.Cast<object?>(), ((IList)a!).Cast<object?>());
            else
                Assert.True(Equals(e, a), $"{f.Name}: {e} became {a}");
        }
    }

    [Fact]
    public void A_save_then_a_fresh_load_gives_back_every_field_of_the_record()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        States.Sample(generated =>
        {
            generated.lastTime = p.Msec; // the save stamps the clock; the same day keeps the daily state as it is
            generated.ToSO(s.so!.data);
            s.load();
            s.stock_genres = new List<int>(generated.stockGenres!);
            // The live values are the ones saved: a stale record must not reach the file.
            var record = s.myData!;
            record.money = -1;
            record.smoney = -1;
            record.charsteps = Enumerable.Repeat(0, record.charsteps!.Count).ToList();
            record.stockGenres = [];
            s._save("round trip");

            var back = new MyData();
            back.Load(p.ReadSave());
            AssertSame(generated, back);
        }, iter: 60, threads: 1); // one player state, one world
    }
}
