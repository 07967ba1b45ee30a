using System.Globalization;
using System.Text;

namespace Pondaro.Tools;

/// <summary>Builds the seventeen data tables from <see cref="Catalogue"/> and <see cref="Economy"/>, as file texts by table name.</summary>
public static class TableBuilder
{
    private const int FishNum = 200, TankNum = 100, StageNum = 32, RankNum = 20;

    private static readonly string[] RankLetters =
        ["F", "E", "D", "C", "B", "A", "S", "SS", "DX", "EX", "XF", "XE", "XD", "XC", "XB", "XA", "XS", "XSS", "XDX", "SP"];

    /// <summary>Every table's text: tab-separated cells, LF line ends, no header.</summary>
    public static IReadOnlyDictionary<string, string> Build()
    {
        var stages = StageKinds();
        var tanks = DefaultTanks();
        return new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["CharDataMaster"] = CharDataMaster(tanks),
            ["FExp"] = Join(Enumerable.Range(1, 999).Select(l => Row(l, Economy.FishingExp(l)))),
            ["FStageData"] = FStageData(stages),
            ["TankData"] = TankData(),
            ["BonusItemData"] = BonusItemData(),
            ["CollectionData"] = CollectionData(),
            ["TankAbi"] = Join(Enumerable.Range(1, 10).Select(l => Row(l, Real(Economy.TankAbilities[l - 1])))),
            ["FishingPer"] = FishingPer(),
            ["BCharDataMaster"] = BCharDataMaster(),
            ["ThemeData"] = ThemeData(),
            ["OmikujiData"] = OmikujiData(),
            ["RankGradeUpEffectData"] = Join(Enumerable.Range(1, RankNum).Select(r =>
                Row([r, .. Economy.GradeEffects.Select(e => (object)Real(e))]))),
            ["RankGradeUpCostData"] = Join(Enumerable.Range(1, RankNum).Select(r =>
                Row([r, .. Enumerable.Range(1, 10).Select(g => (object)Economy.GradeUpCost(r, g))]))),
            ["AchievementCountData"] = Join(AchievementTargets.Select((t, i) => Row([50 + i, .. t.Select(v => (object)v)]))),
            ["AchievementBonusData"] = Join(AchievementRewards().Select((t, i) => Row([50 + i, .. t.Select(v => (object)v)]))),
            ["ObjeData"] = ObjeData(stages, tanks),
            ["AcceData"] = AcceData(),
        };
    }

    /// <summary>The kinds of each stage (stage n = entry n − 1): consecutive kinds, seven on every fourth stage, six elsewhere.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> StageKinds()
    {
        var list = new List<IReadOnlyList<int>>();
        int next = 1;
        for (int s = 1; s <= StageNum; s++)
        {
            int n = s % 4 == 0 ? 7 : 6;
            list.Add(Enumerable.Range(next, n).ToList());
            next += n;
        }
        return list;
    }

    /// <summary>The tank of every kind (entry k): each rank's five tanks, the middle one first with the rank's first kind and its bulkiest other kind, the small ones with the rest in pairs.</summary>
    public static int[] DefaultTanks()
    {
        var tank = new int[FishNum + 1];
        for (int r = 1; r <= RankNum; r++)
        {
            int first = (r - 1) * 10 + 1, firstTank = (r - 1) * Economy.TanksPerRank + 1;
            var others = Enumerable.Range(first + 1, 9).ToList();
            int partner = others.FirstOrDefault(k => Size(k) == 4, others.FirstOrDefault(k => Size(k) == 3, others[0]));
            tank[first] = tank[partner] = firstTank;
            others.Remove(partner);
            for (int i = 0; i < others.Count; i++)
                tank[others[i]] = firstTank + 1 + i / 2;
        }
        return tank;
    }

    private static int Size(int kind) => Catalogue.Creatures[kind - 1].SizeType;

    private static string CharDataMaster(int[] tanks)
    {
        var rows = new List<string>();
        for (int k = 1; k <= FishNum; k++)
        {
            var c = Catalogue.Creatures[k - 1];
            int rank = Economy.RankOf(k);
            var cells = new List<object>
            {
                k, c.Name, 0, Real(Economy.BaseIncome(k) / 1000), Real(Economy.IncomeCoef),
                Real(Economy.BaseCost(k) / 1000), Real(Economy.CostCoef), rank, tanks[k], c.SizeType, rank * 5,
            };
            cells.AddRange(Enumerable.Repeat((object)0, 14)); // columns 11..24: kept for the file layout, read by nothing
            cells.Add(c.TextName);
            rows.Add(Row([.. cells]));
        }
        return Join(rows);
    }

    /// <summary>The background picture of stage n, as the fishing scene names it.</summary>
    public static string StagePicture(int stage) => stage switch
    {
        4 => "SP暑い海", 8 => "SP寒い海", 12 => "SP大きい川", 16 => "SP虹の海", 20 => "SPおかしな海", 24 => "SP雪ふる海",
        25 => "賑やかな川_昼", 28 => "SPモノクロの海", 32 => "SP不思議な海",
        _ => (stage % 4) switch { 1 => "普通の海_昼", 2 => "普通の海_夕", _ => "普通の海_夜" },
    };

    /// <summary>The display name of stage n: its picture's name without the "SP" mark, numbered where several stages share a picture.</summary>
    public static string StageName(int stage)
    {
        string picture = StagePicture(stage);
        string name = (picture.StartsWith("SP", StringComparison.Ordinal) ? picture[2..] : picture).Replace('_', '・');
        int same = Enumerable.Range(1, StageNum).Count(s => StagePicture(s) == picture);
        if (same == 1)
            return name;
        int nth = Enumerable.Range(1, stage).Count(s => StagePicture(s) == picture);
        return name + " " + nth.ToString(CultureInfo.InvariantCulture);
    }

    private static string FStageData(IReadOnlyList<IReadOnlyList<int>> stages)
    {
        var rows = new List<string>();
        for (int s = 1; s <= StageNum; s++)
        {
            var kinds = stages[s - 1];
            var cells = new List<object>
            {
                s, StageName(s), Economy.StageReqLevel(kinds[0]), Economy.StageExpBonus(s),
                Real(Economy.StageReleaseCost(s, stages)),
            };
            for (int i = 0; i < 7; i++)
                cells.Add(i < kinds.Count ? kinds[i] : 0);
            rows.Add(Row([.. cells]));
        }
        return Join(rows);
    }

    private static string TankData()
    {
        var rows = new List<string>();
        for (int t = 1; t <= TankNum; t++)
        {
            int rank = (t - 1) / Economy.TanksPerRank + 1, i = (t - 1) % Economy.TanksPerRank;
            int type = i == 0 ? 1 : 0;
            string name = RankLetters[rank - 1] + "级" + (type == 1 ? "中水槽" : "小水槽" + i.ToString(CultureInfo.InvariantCulture));
            var cells = new List<object> { t, type, rank, name };
            for (int level = 2; level <= 10; level++)
                cells.Add(Economy.TankLevelCost(rank, level));
            rows.Add(Row([.. cells]));
        }
        return Join(rows);
    }

    private static readonly string[] SouvenirKinds = ["钥匙扣", "布偶", "马克杯", "明信片", "徽章", "抱枕", "雪花球", "T恤", "手帕", "饼干"];

    /// <summary>The souvenirs with pictures of their own (the game's <see cref="OmiyageLook.PictureNames"/>), by
    /// number: their two title lines, the creature whose first get unlocks them (1000 + n for big creature n) and
    /// what they are. Each is unlocked by a creature it shows or fits: the glass jellyfish by the moon jellyfish, the
    /// sea lion's ball by the sea lion, the lucky fish by fish long thought lucky.</summary>
    public static readonly IReadOnlyDictionary<int, (string Name1, string Name2, int Rel, string What)> OwnPictureSouvenirs =
        new Dictionary<int, (string, string, int, string)>
        {
            [4] = ("帝企鹅", "亚克力立牌", 1003, "印着帝企鹅的亚克力立牌，站得笔直"),
            [5] = ("帝企鹅宝宝", "亚克力立牌", 1004, "印着帝企鹅宝宝的亚克力立牌，毛茸茸的"),
            [8] = ("海月水母", "玻璃工艺品", 64, "用玻璃吹制的海月水母，透明又轻盈"),
            [15] = ("海狮皮球", "", 1009, "海狮表演时顶在鼻尖上的彩色皮球"),
            [18] = ("开运鱼摆件", "金色", 197, "金光闪闪的开运鱼摆件，据说能招来财运"),
            [19] = ("开运鱼摆件", "粉色", 19, "粉色的开运鱼摆件，据说能带来好姻缘"),
            [20] = ("开运鱼摆件", "银色", 90, "银色的开运鱼摆件，据说能保佑平安"),
            [21] = ("泰国斗鱼", "玻璃工艺品", 1018, "用玻璃做成的泰国斗鱼，尾鳍像裙摆一样展开"),
            [32] = ("斧头鱼", "玻璃工艺品", 93, "用玻璃做成的斧头鱼，银光闪闪"),
            [33] = ("裸海蝶", "玻璃工艺品", 78, "用玻璃做成的裸海蝶，像小天使一样"),
            [34] = ("白金神仙鱼", "玻璃工艺品", 94, "用玻璃做成的白金神仙鱼，高贵又优雅"),
            [36] = ("刺鲀球", "", 25, "圆滚滚的六斑刺鲀造型的球，刺是软的"),
            [38] = ("圆鳍鱼馒头", "抹茶味", 79, "圆鳍鱼造型的馒头，抹茶馅"),
            [39] = ("圆鳍鱼馒头", "红薯味", 76, "圆鳍鱼造型的馒头，红薯馅，秋天的味道"),
            [40] = ("圆鳍鱼馒头", "樱花味", 81, "圆鳍鱼造型的馒头，樱花馅，春天的味道"),
            [46] = ("玻璃鱼", "玻璃工艺品", 1028, "用玻璃做成的玻璃鱼，连骨头都看得见"),
            [50] = ("超豪华", "黄金鱼像", 87, "用纯金打造的鱼像，水族馆的镇馆之宝"),
            [64] = ("耳乌贼", "迷你玻璃工艺品", 133, "小小的耳乌贼玻璃工艺品，可以放在手心里"),
            [75] = ("圣诞装饰球", "雪花", 1027, "画着雪花的圣诞装饰球"),
            [77] = ("慈鲷", "迷你玻璃工艺品", 95, "小小的慈鲷玻璃工艺品，颜色鲜艳"),
            [78] = ("棱皮龟玩偶", "", 1021, "软绵绵的棱皮龟玩偶，抱起来很舒服"),
            [80] = ("圣诞装饰球", "经典", 1033, "红色和金色的经典圣诞装饰球"),
            [87] = ("金平糖果冻", "蜜瓜味", 1020, "装着金平糖的蜜瓜味果冻"),
            [88] = ("金平糖果冻", "橙子味", 65, "装着金平糖的橙子味果冻"),
            [89] = ("金平糖果冻", "波子汽水味", 66, "装着金平糖的波子汽水味果冻"),
            [90] = ("灯眼鱼", "迷你玻璃工艺品", 88, "小小的灯眼鱼玻璃工艺品，眼睛会发光"),
            [100] = ("超豪华", "白金鱼像", 1035, "用白金打造的鱼像，只有真正的收藏家才能拥有"),
        };

    /// <summary>The creature of each souvenir in number order: those with pictures of their own at their numbers,
    /// the other numbers in turn to ordinary kinds spread over all ranks (kind 1 first, which a new save owns), each
    /// showing its kind. No kind unlocks two souvenirs.</summary>
    public static IReadOnlyList<int> SouvenirCreatures()
    {
        const int count = 100;
        var taken = OwnPictureSouvenirs.Values.Select(s => s.Rel).Where(r => r <= FishNum).ToHashSet();
        var free = Enumerable.Range(1, FishNum).Where(k => !taken.Contains(k)).ToList();
        int plain = count - OwnPictureSouvenirs.Count;
        var kinds = new Queue<int>(Enumerable.Range(0, plain).Select(i => free[(int)Math.Round(i * (free.Count - 1) / (double)(plain - 1), MidpointRounding.AwayFromZero)]));
        var rels = new List<int>();
        for (int n = 1; n <= count; n++)
            rels.Add(OwnPictureSouvenirs.TryGetValue(n, out var own) ? own.Rel : kinds.Dequeue());
        return rels;
    }

    private static string BonusItemData()
    {
        if (!OwnPictureSouvenirs.Keys.Order().SequenceEqual(OmiyageLook.PictureNames.Keys.Order()))
            throw new InvalidOperationException("the souvenirs with pictures of their own differ from the game's picture table");
        var rows = new List<string>();
        var rels = SouvenirCreatures();
        for (int n = 1; n <= rels.Count; n++)
        {
            int rel = rels[n - 1];
            bool big = rel > 1000;
            int kind = big ? Math.Max(1, Economy.BigRelFishNum(rel - 1000)) : rel;
            int bonus = Economy.SouvenirBonus(Economy.RankOf(kind));
            string gain = $"开发后水族馆整体的销售额提升{bonus}%。";
            string cost = Real(Economy.SouvenirCost(kind) / 1000);
            if (OwnPictureSouvenirs.TryGetValue(n, out var own))
            {
                rows.Add(Row(n, own.Name1, own.Name2, 0, rel, bonus, $"{own.What}。@{gain}", cost));
                continue;
            }

            string title = Catalogue.Creatures[rel - 1].TextName;
            string item = SouvenirKinds[(n - 1) % SouvenirKinds.Length];
            rows.Add(Row(n, title, item, rel, rel, bonus, $"以{title}为主题的{item}。@{gain}", cost));
        }
        return Join(rows);
    }

    private static string Description(string name, string home, string habit, int min, int max) =>
        $"{name}生活在{Catalogue.Homes[home]}。@体长约{min}～{max}厘米，{habit}。";

    private static string CollectionData()
    {
        var rows = new List<string>();
        int e = 1;
        for (int k = 1; k <= FishNum; k++, e++)
        {
            var c = Catalogue.Creatures[k - 1];
            rows.Add(Row(e, 0, k, c.MinSize, c.MaxSize, c.EngName,
                Description(c.TextName, c.Home, Catalogue.Habits[c.SizeType], c.MinSize, c.MaxSize)));
        }
        for (int n = 1; n <= Catalogue.BigCreatures.Count; n++, e++)
        {
            var b = Catalogue.BigCreatures[n - 1];
            rows.Add(Row(e, 1, n, b.MinSize, b.MaxSize, b.EngName,
                Description(b.TextName, b.Home, "是大水槽里的明星", b.MinSize, b.MaxSize)));
        }
        return Join(rows);
    }

    private static string FishingPer()
    {
        var columns = Enumerable.Range(0, 10).Select(Economy.CatchShares).ToArray();
        var rows = new List<string>();
        for (int slot = 0; slot < 7; slot++)
            rows.Add(Row([slot + 1, 0, 0, 0, .. columns.Select(c => (object)c[slot])]));
        return Join(rows);
    }

    private static string BCharDataMaster() =>
        Join(Enumerable.Range(1, Catalogue.BigCreatures.Count).Select(n =>
        {
            var b = Catalogue.BigCreatures[n - 1];
            return Row(n, b.Name, Economy.BigRelFishNum(n), Economy.BigBonus(n), Economy.BigGetLine(n), b.TextName);
        }));

    private static readonly string[] TankThemeNames =
        ["粉红珊瑚", "蓝色珊瑚", "海草原", "珊瑚洞窟", "岩石之海", "海底遗迹", "密林", "海底宝藏", "化石珊瑚", "浮石", "黄色珊瑚", "雪珊瑚", "银色世界", "迷你房间"];

    private static readonly string[] BigThemeNames =
        ["珊瑚", "深海", "草原", "和风庭园", "水下都市", "网红风", "暗夜", "雪景", "黑白世界", "迷你乐园"];

    private static string ThemeData()
    {
        var rows = new List<string>();
        for (int i = 0; i < 14; i++)
            rows.Add(Row(0, 11 + i, 1 + 2 * i, TankThemeNames[i]));
        for (int n = 1; n <= 10; n++)
            rows.Add(Row(1, n, 1 + 3 * (n - 1), BigThemeNames[n - 1]));
        return Join(rows);
    }

    private static readonly (int type, string text)[] Fortunes =
    [
        (1, "大吉！@今天钓到的鱼会特别多。"),
        (1, "大吉！@稀有的生物正在向你游来。"),
        (2, "中吉。@耐心等待，好运就在水面下。"),
        (2, "中吉。@和朋友一起逛水族馆吧。"),
        (3, "小吉。@一点点的努力会带来惊喜。"),
        (3, "小吉。@今天适合整理水槽。"),
        (4, "吉。@平静的一天，像海月水母一样放松。"),
        (4, "吉。@换一个主题，心情也会焕然一新。"),
        (5, "末吉。@慢慢来，好运会迟到但不会缺席。"),
        (5, "末吉。@先喂饱鱼儿，再想想自己吧。"),
        (1, "大吉！@传说中的生物也许会出现。"),
        (2, "中吉。@爱心币会越攒越多。"),
    ];

    private static string OmikujiData() => Join(Fortunes.Select((f, i) => Row(i + 1, f.type, f.text)));

    /// <summary>Targets of the six cumulative achievements (bus, mini gacha, show, fishing casts, kinds owned, big creatures owned), steps 1..20.</summary>
    public static readonly int[][] AchievementTargets =
    [
        [1, 3, 5, 10, 15, 20, 30, 40, 50, 70, 90, 110, 130, 150, 200, 250, 300, 400, 500, 700],
        [1, 3, 5, 10, 20, 30, 40, 50, 70, 100, 130, 160, 200, 250, 300, 400, 500, 600, 800, 1000],
        [1, 2, 3, 5, 10, 15, 20, 30, 40, 50, 70, 90, 110, 130, 150, 200, 250, 300, 400, 500],
        [5, 10, 20, 30, 50, 70, 100, 150, 200, 300, 400, 500, 700, 1000, 1300, 1600, 2000, 2500, 3000, 4000],
        [3, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100, 120, 140, 150, 160, 180, 190, 200],
        [1, 2, 3, 4, 5, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30, 33, 35],
    ];

    // What each step pays, in the reward's own measure: tickets or gold rods, or minutes of income (coins or heart coins).
    private static IEnumerable<int[]> AchievementRewards()
    {
        int[] Same(int v) => Enumerable.Repeat(v, 20).ToArray();
        yield return Same(3);  // bus: gacha tickets
        yield return Same(3);  // mini gacha: gacha tickets
        yield return Same(30); // show: minutes of coin income
        yield return Same(2);  // fishing: gold rods
        yield return Same(30); // kinds owned: minutes of coin income
        yield return Enumerable.Range(1, 20).Select(s => s <= 2 ? 15 : 45).ToArray(); // big creatures: minutes of heart coins
    }

    private static readonly (string name, string text)[] Ornaments =
    [
        ("金色长靴", "闪闪发光的长靴。@不知道是谁掉进海里的。"), ("古老船锚", "长满贝壳的船锚。@见证了很多次航海。"),
        ("海盗宝箱", "打不开的宝箱。@里面装着什么呢？"), ("珊瑚王冠", "用珊瑚做成的王冠。@据说属于海的国王。"),
        ("漂流瓶", "装着信的瓶子。@信上的字已经看不清了。"), ("船舵", "旧船的舵轮。@还能转动。"),
        ("陶罐", "古老的陶罐。@章鱼很喜欢住在里面。"), ("望远镜", "黄铜望远镜。@可以看到很远的海面。"),
        ("潜水头盔", "老式潜水头盔。@透过玻璃看得见小鱼。"), ("石像", "神秘的石像。@表情有点可爱。"),
        ("海螺号角", "巨大的海螺。@吹起来呜呜作响。"), ("灯塔模型", "小小的灯塔。@晚上会发出微光。"),
        ("沉船风帆", "破旧的风帆。@随着水流轻轻摆动。"), ("宝石戒指", "镶着蓝宝石的戒指。@在水底闪耀。"),
        ("铁皮玩具", "生锈的铁皮鱼。@上了发条还会游。"), ("古钱币", "一枚古老的金币。@上面刻着鲸鱼。"),
        ("珍珠贝", "含着珍珠的贝壳。@珍珠又大又圆。"), ("冰晶", "不会融化的冰晶。@摸起来冰冰凉凉。"),
        ("彩虹石", "七彩的石头。@换个角度颜色就会变。"), ("糖果罐", "奇怪的糖果罐。@海里为什么会有糖果？"),
        ("雪人", "海底的小雪人。@一点也不怕水。"), ("竹篓", "河边用的竹篓。@编得很结实。"),
        ("龙宫灯笼", "红色的灯笼。@传说来自海底龙宫。"), ("黑白棋盘", "黑白相间的棋盘。@棋子被鱼儿叼走了。"),
        ("怀表", "停止的怀表。@指针停在了三点。"), ("星星瓶", "装满星沙的瓶子。@像把夜空装了进去。"),
        ("美人鱼竖琴", "美人鱼的竖琴。@偶尔会自己响起来。"), ("深海水晶", "深海里找到的水晶。@散发着蓝光。"),
        ("古代化石", "鹦鹉螺的化石。@有几亿年的历史。"), ("黄金鱼像", "黄金做的鱼像。@非常沉重。"),
        ("神秘之卵", "不知是谁的蛋。@好像在轻轻跳动。"), ("水族馆徽章", "水族馆的纪念徽章。@挂在入口最显眼的地方。"),
    ];

    /// <summary>Ornament 27 is the special one shown by its own object in its tank.</summary>
    public const int SpecialOrnament = 27;

    /// <summary>Ornament 32 decorates the aquarium's entrance.</summary>
    public const int EntranceOrnament = 32;

    private static string ObjeData(IReadOnlyList<IReadOnlyList<int>> stages, int[] tanks)
    {
        var used = new HashSet<int>();
        var rows = new List<string>();
        for (int n = 1; n <= StageNum; n++)
        {
            var (name, text) = Ornaments[n - 1];
            int tank, pos, size;
            if (n == EntranceOrnament)
                (tank, pos, size) = (-1, 20, 1);
            else
            {
                // The ornament is fished up once every kind of its stage is owned, so any of their tanks is open: take the last kind's, or the next one free.
                tank = stages[n - 1].Reverse().Select(k => tanks[k]).First(t => !used.Contains(t));
                used.Add(tank);
                bool middle = (tank - 1) % Economy.TanksPerRank == 0;
                size = n % 3 == 0 ? 2 : 1;
                int spots = size == 2 ? (middle ? 9 : 3) : (middle ? 12 : 6); // a two-spot ornament also takes the next bottom spot
                pos = n == SpecialOrnament ? 20 : 1 + n * 5 % spots;
            }
            rows.Add(Row(n, name, tank, pos, size, text));
        }
        return Join(rows);
    }

    private static readonly (string sprite, string name)[] AccessoryFamilies =
    [
        ("サンゴ", "珊瑚"), ("岩", "岩石"), ("貝殻", "贝壳"), ("宝箱", "宝箱"), ("海藻", "海藻"), ("灯台", "灯塔"),
        ("沈没船", "沉船"), ("イカリ", "船锚"), ("つぼ", "陶罐"), ("柱", "石柱"), ("ベンチ", "长椅"), ("風車", "风车"),
        ("気球", "热气球"), ("星", "星星"), ("ランプ", "灯笼"), ("ヒトデ", "海星"), ("鳥居", "鸟居"),
    ];

    private static readonly string[] AccessoryLooks = ["普通的", "粉色的", "蓝色的", "金色的", "发光的", "巨大的"];

    private static string AcceData()
    {
        var rows = new List<string>();
        for (int i = 1; i <= 102; i++)
        {
            var (sprite, name) = AccessoryFamilies[(i - 1) % AccessoryFamilies.Length];
            int look = (i - 1) / AccessoryFamilies.Length;
            int condi = Economy.AccessoryCondition(i);
            string part2 = look == 0 ? " " : ((char)('a' + look - 1)).ToString(); // a single blank: no second sprite part
            rows.Add(Row(i, sprite, part2, condi, Math.Clamp(condi, 1, FishNum), AccessoryLooks[look], name));
        }
        return Join(rows);
    }

    /// <summary>A real as the tables write it: invariant, three significant digits, exponent form only for large values.</summary>
    public static string Real(double v) =>
        double.Parse(v.ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture);

    private static string Row(params object[] cells)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < cells.Length; i++)
        {
            if (i > 0)
                sb.Append('\t');
            sb.Append(cells[i] is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : cells[i].ToString());
        }
        return sb.ToString();
    }

    private static string Join(IEnumerable<string> rows) => string.Join("\n", rows) + "\n";
}
