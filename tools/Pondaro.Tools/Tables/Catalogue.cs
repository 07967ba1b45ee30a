/*
 * Turns two text tables into typed, read-only lists while the class is being initialised. Each
 * table goes through Rows, which cuts it into lines and fields, and then through its own parse
 * method, which builds one record per row and converts the numeric fields with Int. A creature's
 * number is stored nowhere: it is the position of its line, so the order of the tables is data.
 * Since parsing runs in static initialisers, one malformed line surfaces as a
 * TypeInitializationException and makes Homes and Habits unusable along with the lists. Rows refer
 * to Homes by key and to Habits by size class.
 */
namespace Pondaro.Tools;

/// <summary>The creatures of the game in kind order, ten to a rank, and the big-tank creatures in id order.</summary>
/// <remarks>
/// One line per creature: Japanese name | Chinese name | English name | size class | smallest | largest catch (cm) | home waters.
/// Kinds come in the order the player meets them: shore and reef first, then open sea, cold seas, rivers,
/// the deep, and the rare giants and living fossils of the last ranks. The names that the sprite helpers
/// treat specially (sand dollar, swimming sea cucumber, the three turtles, garden eel, stingray) are among them.
/// </remarks>
public static class Catalogue
{
    /// <summary>Home waters: the phrase the encyclopedia text uses for each key.</summary>
    public static readonly IReadOnlyDictionary<string, string> Homes = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["reef"] = "温暖的珊瑚礁",
        ["shore"] = "近岸的浅海",
        ["rock"] = "多岩石的海岸",
        ["sand"] = "沙质的海底",
        ["open"] = "广阔的外海",
        ["cold"] = "寒冷的北方海域",
        ["river"] = "清澈的河流与湖泊",
        ["jungle"] = "热带雨林的河流",
        ["deep"] = "幽暗的深海",
        ["polar"] = "冰冷的极地海洋",
    };

    /// <summary>What each size class does in a tank, for the encyclopedia text.</summary>
    public static readonly IReadOnlyList<string> Habits =
    [
        "",
        "喜欢成群结队地游动",
        "游起来从容又优雅",
        "游得又快又有力",
        "体型庞大，一个水槽只住得下一只",
        "几乎一动不动地待在水底",
        "喜欢在水底走来走去",
        "总是静静地停在同一个地方",
        "在水底慢慢地爬行",
        "会慢慢地改变自己的样子",
        "喜欢贴着水底游来游去",
    ];

    /// <summary>
    /// The position of a line is its kind number, and with ten kinds to a rank it also fixes the
    /// rank: the 31st line, ナポレオンフィッシュ, becomes Creatures[30], kind 31, the first of rank 4.
    /// Inserting, deleting or moving a line therefore renumbers each kind after it; to change a
    /// creature without that effect, edit its line in place. The fourth field is a size class from
    /// 1 to 10, matching the entries of Habits, whose empty entry 0 lets the class serve directly
    /// as the index. Everything between the quotes is data, so a comment typed here would be parsed
    /// as a row.
    /// </summary>
    private const string CreatureLines = """
        カクレクマノミ|公子小丑鱼|Clown Anemonefish|2|6|12|reef
        ナンヨウハギ|拟刺尾鲷|Palette Surgeonfish|2|12|30|reef
        スズメダイ|斑鳍光鳃雀鲷|Pearl-spot Chromis|2|6|12|reef
        ソラスズメダイ|霓虹雀鲷|Neon Damselfish|2|4|8|reef
        ルリスズメダイ|圆尾金翅雀鲷|Sapphire Devil|1|4|7|reef
        キイロハギ|黄高鳍刺尾鲷|Yellow Tang|2|10|20|reef
        ハタタテダイ|马夫鱼|Pennant Coralfish|2|12|25|reef
        ミノカサゴ|翱翔蓑鲉|Red Lionfish|3|15|38|reef
        フジヤマカシパン|富士沙钱|Fuji Sand Dollar|5|3|8|sand
        ヤドカリ|寄居蟹|Hermit Crab|6|2|10|shore
        メジナ|斑鱾|Largescale Blackfish|2|20|45|shore
        カサゴ|褐菖鲉|Marbled Rockfish|10|15|30|rock
        イシダイ|条石鲷|Barred Knifejaw|2|20|50|rock
        アオウミウシ|青海牛|Blue Sea Slug|8|2|5|rock
        イトマキヒトデ|海燕|Bat Star|8|5|12|rock
        クサフグ|黑点多纪鲀|Grass Puffer|9|8|15|shore
        アイナメ|大泷六线鱼|Fat Greenling|10|20|45|rock
        カワハギ|丝背细鳞鲀|Thread-sail Filefish|2|15|30|shore
        マダイ|真鲷|Red Seabream|3|30|100|open
        イセエビ|日本龙虾|Japanese Spiny Lobster|6|20|35|rock
        チンアナゴ|哈氏异康吉鳗|Spotted Garden Eel|9|20|40|sand
        マアジ|竹荚鱼|Japanese Jack Mackerel|1|15|40|open
        マイワシ|远东拟沙丁鱼|Japanese Sardine|1|10|25|open
        マサバ|日本鲭|Chub Mackerel|1|25|50|open
        ハリセンボン|六斑刺鲀|Spot-fin Porcupinefish|9|15|40|reef
        タツノオトシゴ|日本海马|Seahorse|7|5|10|shore
        アオリイカ|莱氏拟乌贼|Bigfin Reef Squid|2|20|45|shore
        マダコ|真蛸|Common Octopus|9|30|60|rock
        コウイカ|金乌贼|Golden Cuttlefish|9|15|25|shore
        ガザミ|三疣梭子蟹|Swimming Crab|6|15|25|sand
        ナポレオンフィッシュ|苏眉鱼|Humphead Wrasse|3|50|200|reef
        ツノダシ|镰鱼|Moorish Idol|2|12|22|reef
        チョウチョウウオ|丝蝴蝶鱼|Threadfin Butterflyfish|2|12|23|reef
        ニシキヤッコ|双棘甲尻鱼|Regal Angelfish|2|15|25|reef
        タテジマキンチャクダイ|主刺盖鱼|Emperor Angelfish|2|20|40|reef
        ホンソメワケベラ|裂唇鱼|Bluestreak Cleaner Wrasse|1|6|14|reef
        ゴマモンガラ|褐拟鳞鲀|Titan Triggerfish|3|40|75|reef
        アオブダイ|鹦嘴鱼|Blue Humphead Parrotfish|3|30|90|reef
        クマノミ|克氏双锯鱼|Clark's Anemonefish|2|8|15|reef
        サンゴイソギンチャク|珊瑚海葵|Bubble-tip Anemone|5|10|30|reef
        ホシエイ|星点魟|Starry Stingray|6|50|150|sand
        ハコフグ|粒突箱鲀|Yellow Boxfish|9|10|40|reef
        ヒレナガハギ|高鳍刺尾鲷|Sailfin Tang|2|20|40|reef
        モンガラカワハギ|花斑拟鳞鲀|Clown Triggerfish|2|20|50|reef
        ウツボ|网纹裸胸鳝|Kidako Moray|10|50|80|rock
        ゾウリエビ|九齿扇虾|Slipper Lobster|6|15|25|rock
        ヒメシャコガイ|番红砗磲|Crocea Clam|5|10|15|reef
        オニダルマオコゼ|玫瑰毒鲉|Reef Stonefish|10|20|40|reef
        カエルアンコウ|躄鱼|Warty Frogfish|10|10|30|reef
        アカウミガメ|红海龟|Loggerhead Sea Turtle|4|70|110|open
        ニシキアナゴ|横带园鳗|Splendid Garden Eel|9|30|40|sand
        ゴンズイ|线纹鳗鲶|Striped Eel Catfish|10|10|20|reef
        ハナヒゲウツボ|大口管鼻鯙|Ribbon Eel|10|90|130|reef
        ヒラメ|牙鲆|Bastard Halibut|6|40|100|sand
        マコガレイ|木叶鲽|Marbled Flounder|6|20|45|sand
        スズキ|日本真鲈|Japanese Seabass|3|40|100|shore
        ブリ|五条鰤|Japanese Amberjack|3|60|100|open
        カツオ|鲣鱼|Skipjack Tuna|3|40|100|open
        シイラ|鲯鳅|Mahi-mahi|3|80|150|open
        アオウミガメ|绿海龟|Green Sea Turtle|4|80|120|open
        クロマグロ|太平洋蓝鳍金枪鱼|Pacific Bluefin Tuna|4|100|300|open
        トビウオ|燕鳐鱼|Flying Fish|1|25|35|open
        サワラ|蓝点马鲛|Japanese Spanish Mackerel|3|60|100|open
        ミズクラゲ|海月水母|Moon Jellyfish|7|10|30|open
        アカクラゲ|红水母|Japanese Sea Nettle|7|9|15|open
        カツオノエボシ|僧帽水母|Portuguese Man o' War|7|10|30|open
        ギンガメアジ|大眼鲹|Bigeye Trevally|3|40|85|open
        ロウニンアジ|浪人鲹|Giant Trevally|3|60|170|open
        ツバメウオ|圆燕鱼|Orbicular Batfish|3|30|50|reef
        エラブウミヘビ|半环扁尾海蛇|Black-banded Sea Krait|10|70|150|reef
        ホッケ|远东多线鱼|Arabesque Greenling|2|30|50|cold
        タラバガニ|堪察加拟石蟹|Red King Crab|6|20|25|cold
        ズワイガニ|雪蟹|Snow Crab|6|10|15|cold
        ホタテガイ|虾夷扇贝|Yesso Scallop|5|10|20|cold
        ケガニ|毛蟹|Horsehair Crab|6|8|12|cold
        シロザケ|大马哈鱼|Chum Salmon|3|60|90|cold
        ニシン|太平洋鲱|Pacific Herring|1|20|35|cold
        クリオネ|裸海蝶|Sea Angel|1|1|4|cold
        ダンゴウオ|圆鳍鱼|Smooth Lumpsucker|7|2|4|cold
        オオカミウオ|狼鱼|Bering Wolffish|10|60|110|cold
        アユ|香鱼|Ayu Sweetfish|1|10|30|river
        ニジマス|虹鳟|Rainbow Trout|2|30|60|river
        イワナ|白斑红点鲑|White-spotted Char|2|20|50|river
        ヤマメ|山女鳟|Masu Salmon|2|15|30|river
        オオサンショウウオ|日本大鲵|Japanese Giant Salamander|6|50|150|river
        ナマズ|鲶鱼|Amur Catfish|10|30|60|river
        コイ|鲤鱼|Common Carp|3|40|100|river
        メダカ|青鳉|Japanese Rice Fish|1|2|4|river
        ウナギ|日本鳗鲡|Japanese Eel|10|40|100|river
        シルバーアロワナ|银龙鱼|Silver Arowana|3|60|90|jungle
        ピラルク|巨骨舌鱼|Arapaima|4|200|300|jungle
        ピラニア|红腹食人鱼|Red-bellied Piranha|2|20|33|jungle
        ネオンテトラ|霓虹脂鲤|Neon Tetra|1|2|4|jungle
        エンゼルフィッシュ|神仙鱼|Freshwater Angelfish|2|10|15|jungle
        ディスカス|七彩神仙鱼|Discus|2|15|20|jungle
        グッピー|孔雀鱼|Guppy|1|3|6|jungle
        アカヒレ|唐鱼|White Cloud Minnow|1|3|4|river
        コリドラス|兵鲶|Corydoras|10|4|7|jungle
        デンキウナギ|电鳗|Electric Eel|10|150|250|jungle
        ウーパールーパー|墨西哥钝口螈|Axolotl|6|15|30|river
        チョウチンアンコウ|鮟鱇|Humpback Anglerfish|9|5|20|deep
        ダイオウグソクムシ|大王具足虫|Giant Isopod|8|20|45|deep
        タカアシガニ|甘氏巨螯蟹|Japanese Spider Crab|6|30|40|deep
        メンダコ|面蛸|Flapjack Octopus|9|10|20|deep
        デメニギス|大鳍后肛鱼|Barreleye|1|10|15|deep
        ユメナマコ|梦海鼠|Swimming Sea Cucumber|8|10|25|deep
        ホウライエソ|斯氏蝰鱼|Sloane's Viperfish|3|20|35|deep
        ミツクリザメ|欧氏尖吻鲛|Goblin Shark|4|300|400|deep
        ラブカ|皱鳃鲨|Frilled Shark|4|150|200|deep
        オオグチボヤ|大口海鞘|Predatory Tunicate|5|10|25|deep
        キンメダイ|红金眼鲷|Splendid Alfonsino|2|30|50|deep
        キアンコウ|黄鮟鱇|Yellow Goosefish|10|50|150|deep
        アカムツ|赤鯥|Rosy Seabass|2|20|40|deep
        ギンザケ|银鲑|Coho Salmon|3|50|80|cold
        キチジ|大翅鲪鲉|Broadbanded Thornyhead|10|20|30|deep
        ボタンエビ|牡丹虾|Botan Shrimp|1|10|20|deep
        アマエビ|北极甜虾|Northern Shrimp|1|8|13|cold
        ハタハタ|日本叉牙鱼|Japanese Sandfish|2|15|25|cold
        イトウ|哲罗鲑|Sakhalin Taimen|3|60|150|river
        チョウザメ|鲟鱼|Sturgeon|4|100|300|river
        ネコザメ|宽纹虎鲨|Japanese Bullhead Shark|10|60|120|rock
        トラフザメ|豹纹鲨|Zebra Shark|4|150|250|reef
        アカシュモクザメ|路氏双髻鲨|Scalloped Hammerhead|4|200|400|open
        ネズミザメ|鼠鲨|Salmon Shark|4|200|300|cold
        ドチザメ|皱唇鲨|Banded Houndshark|3|100|150|shore
        ノコギリエイ|锯鳐|Sawfish|6|300|500|sand
        サカタザメ|许氏犁头鳐|Spineback Guitarfish|6|60|100|sand
        マダラトビエイ|纳氏鹞鲼|Spotted Eagle Ray|6|150|300|reef
        ツマグロ|乌翅真鲨|Blacktip Reef Shark|4|100|180|reef
        シノノメサカタザメ|圆犁头鳐|Bowmouth Guitarfish|6|150|270|reef
        ミミックオクトパス|拟态章鱼|Mimic Octopus|9|30|60|sand
        ヒョウモンダコ|豹纹蛸|Blue-ringed Octopus|9|10|20|reef
        ハナイカ|火焰乌贼|Flamboyant Cuttlefish|9|6|8|sand
        ニシキテグリ|花斑连鳍䲗|Mandarinfish|10|5|7|reef
        ウデフリツノザヤウミウシ|皮卡丘海牛|Swallowtail Nudibranch|8|1|2|reef
        リーフィーシードラゴン|叶海龙|Leafy Seadragon|7|20|35|shore
        ニシキエビ|锦绣龙虾|Ornate Spiny Lobster|6|30|50|reef
        モンハナシャコ|雀尾螳螂虾|Peacock Mantis Shrimp|6|10|18|reef
        オオモンカエルアンコウ|大斑躄鱼|Giant Frogfish|10|20|40|reef
        マンボウ|翻车鱼|Ocean Sunfish|4|150|300|open
        クロウミガメ|黑海龟|Black Sea Turtle|4|70|100|open
        シロワニ|沙虎鲨|Sand Tiger Shark|4|200|320|shore
        ネムリブカ|灰三齿鲨|Whitetip Reef Shark|4|100|160|reef
        ミスジリュウキュウスズメダイ|三带圆雀鲷|Humbug Damselfish|1|5|8|reef
        タテジマヤッコ|拉马克颊刺鱼|Lamarck's Angelfish|2|15|25|reef
        コクテンフグ|黑斑叉鼻鲀|Black-spotted Puffer|9|20|33|reef
        ギンカガミ|眼镜鱼|Moonfish|2|15|30|shore
        タチウオ|白带鱼|Largehead Hairtail|3|80|150|open
        ブラックゴースト|黑魔鬼|Black Ghost Knifefish|10|30|50|jungle
        ゼブラウツボ|斑马裸海鳝|Zebra Moray|10|50|150|reef
        ホッキョクイワナ|北极红点鲑|Arctic Char|2|40|70|polar
        コオリウオ|南极冰鱼|Blackfin Icefish|2|30|60|polar
        ナンキョクオキアミ|南极磷虾|Antarctic Krill|1|4|6|polar
        ダイオウイカ|大王乌贼|Giant Squid|4|500|1200|deep
        ニシオンデンザメ|格陵兰睡鲨|Greenland Shark|4|300|500|polar
        オヒョウ|庸鲽|Pacific Halibut|6|100|250|cold
        ウミグモ|海蜘蛛|Sea Spider|8|10|70|polar
        ベニザケ|红大马哈鱼|Sockeye Salmon|3|50|80|cold
        ホッキョクダラ|北极鳕|Arctic Cod|2|20|40|polar
        タイセイヨウダラ|大西洋鳕|Atlantic Cod|3|60|120|cold
        フクロウナギ|囊咽鱼|Gulper Eel|10|60|100|deep
        オニキンメ|角高体金眼鲷|Fangtooth|2|10|16|deep
        ミズウオ|帆蜥鱼|Longnose Lancetfish|3|100|200|deep
        センジュナマコ|深海猪|Sea Pig|8|5|15|deep
        コウモリダコ|幽灵蛸|Vampire Squid|9|15|30|deep
        ジュウモンジダコ|小飞象章鱼|Dumbo Octopus|9|20|30|deep
        ミドリフサアンコウ|绿须鮟鱇|Sea Toad|10|10|20|deep
        テンガイハタ|冠带鱼|Crested Oarfish|3|60|200|deep
        オオクチホシエソ|大口黑巨口鱼|Black Dragonfish|3|15|40|deep
        ヨコヅナイワシ|横纲平头鱼|Yokozuna Slickhead|4|100|140|deep
        ウバザメ|姥鲨|Basking Shark|4|600|1000|cold
        メガマウス|巨口鲨|Megamouth Shark|4|400|550|deep
        イタチザメ|鼬鲨|Tiger Shark|4|300|500|open
        オニカマス|大鳞魣|Great Barracuda|3|60|150|reef
        タマカイ|鞍带石斑鱼|Giant Grouper|4|150|270|reef
        メカジキ|剑鱼|Swordfish|4|200|450|open
        キハダ|黄鳍金枪鱼|Yellowfin Tuna|4|100|200|open
        アカマンボウ|月鱼|Opah|3|80|200|open
        ヒラシュモクザメ|无沟双髻鲨|Great Hammerhead|4|350|600|open
        オウムガイ|鹦鹉螺|Chambered Nautilus|9|15|25|deep
        カブトガニ|中国鲎|Tri-spine Horseshoe Crab|6|40|60|sand
        オーストラリアハイギョ|澳洲肺鱼|Australian Lungfish|10|100|150|river
        ポリプテルス|多鳍鱼|Bichir|10|30|70|jungle
        アリゲーターガー|鳄雀鳝|Alligator Gar|4|150|300|river
        ヘラチョウザメ|匙吻鲟|American Paddlefish|3|100|200|river
        ギンザメ|黑线银鲛|Silver Chimaera|3|60|100|deep
        ヌタウナギ|盲鳗|Hagfish|10|40|60|deep
        ウミユリ|海百合|Sea Lily|5|20|70|deep
        ミツクリエナガチョウチンアンコウ|密棘角鮟鱇|Triplewart Seadevil|9|10|40|deep
        シロウリガイ|深海蛤|Deep-sea Clam|5|10|20|deep
        ミズダコ|北太平洋巨型章鱼|Giant Pacific Octopus|9|300|600|cold
        バショウカジキ|平鳍旗鱼|Indo-Pacific Sailfish|4|200|340|open
        シーラカンス|腔棘鱼|Coelacanth|4|150|200|deep
        オニヒトデ|棘冠海星|Crown-of-thorns Starfish|8|25|35|reef
        ウィーディーシードラゴン|草海龙|Weedy Seadragon|7|35|45|shore
        キングサーモン|大鳞大马哈鱼|Chinook Salmon|3|80|150|cold
        アジアアロワナ|亚洲龙鱼|Asian Arowana|3|60|90|jungle
        ロクセンヤッコ|六带刺盖鱼|Six-banded Angelfish|2|30|45|reef
        クイーンエンゼル|女王神仙鱼|Queen Angelfish|2|30|45|reef
        ダイオウホウズキイカ|大王酸浆鱿|Colossal Squid|4|1000|1400|polar
        """;

    /// <summary>
    /// These rows have six fields, one fewer than the ordinary table, because big creatures carry
    /// no size class: the home key follows directly after the two sizes. Ids come from line order
    /// here too, separately from the kinds, so id 1 is イルカ while kind 1 is カクレクマノミ. Adults and
    /// young are rows of their own with their own ids, and they need not be neighbours: オサガメ_親 is
    /// id 21 and オサガメ_子 is id 23. The suffix is part of Name, the base of the sprite names, so it
    /// reaches the record unchanged and should not be tidied away.
    /// </summary>
    private const string BigCreatureLines = """
        イルカ|海豚|Bottlenose Dolphin|200|400|open
        マンタ|蝠鲼|Manta Ray|300|700|open
        コウテイペンギン_親|帝企鹅|Emperor Penguin|100|130|polar
        コウテイペンギン_子|帝企鹅宝宝|Emperor Penguin Chick|40|60|polar
        デバスズメダイ|三叶光鳃雀鲷|Blue-green Chromis|5|10|reef
        ラッコ|海獭|Sea Otter|100|150|cold
        アザラシ|斑海豹|Spotted Seal|140|170|cold
        クジラ|座头鲸|Humpback Whale|1100|1600|open
        アシカ|加州海狮|California Sea Lion|180|240|shore
        カジキ|蓝枪鱼|Blue Marlin|300|500|open
        ベルーガ|白鲸|Beluga Whale|300|550|polar
        ヒメツバメウオ|银大眼鲳|Silver Moony|15|27|shore
        オオメジロザメ|公牛真鲨|Bull Shark|200|340|shore
        シャチ|虎鲸|Orca|600|980|cold
        アデリーペンギン_親|阿德利企鹅|Adelie Penguin|60|75|polar
        アデリーペンギン_子|阿德利企鹅宝宝|Adelie Penguin Chick|25|40|polar
        ジンベエザメ|鲸鲨|Whale Shark|800|1800|open
        ベタ|泰国斗鱼|Betta|5|7|jungle
        リュウグウノツカイ|皇带鱼|Giant Oarfish|300|1100|deep
        ジェリービーンテトラ|果冻豆灯鱼|Jellybean Tetra|2|3|jungle
        オサガメ_親|棱皮龟|Leatherback Turtle|130|200|open
        タイガークイーン|虎后孔雀鱼|Tiger Queen Guppy|3|6|jungle
        オサガメ_子|棱皮龟宝宝|Leatherback Hatchling|5|8|open
        ヨスジフエダイ|四线笛鲷|Bluestripe Snapper|20|40|reef
        カモノハシ|鸭嘴兽|Platypus|40|60|river
        オグロクロユリハゼ|黑尾鳍塘鳢|Blackfin Dartfish|6|10|reef
        アザラシベビー|海豹宝宝|Seal Pup|60|90|polar
        プリステラ|玻璃扯旗鱼|X-ray Tetra|3|5|jungle
        ホホジロザメ|大白鲨|Great White Shark|400|600|open
        クマササハナムロ|褐梅鲷|Redbelly Yellowtail Fusilier|20|35|reef
        マッコウクジラ|抹香鲸|Sperm Whale|1100|1800|deep
        カクレナイクマノミ|隐红小丑鱼|Hidden Red Anemonefish|6|11|reef
        セイウチ|海象|Walrus|270|350|polar
        イトヒキテンジクダイ|丝鳍天竺鲷|Threadfin Cardinalfish|8|12|reef
        ミッシー|神秘水怪|Missy|1000|2000|river
        """;

    /// <summary>The 200 ordinary kinds; kind k is entry k − 1.</summary>
    public static readonly IReadOnlyList<Creature> Creatures = ParseCreatures(CreatureLines);

    /// <summary>The 35 big creatures; id n is entry n − 1.</summary>
    public static readonly IReadOnlyList<BigCreature> BigCreatures = ParseBigCreatures(BigCreatureLines);

    /// <summary>
    /// Splits a table into lines and each line into its fields. Trimming the lines removes the
    /// carriage return that a checkout with Windows line endings leaves before each '\n'; without
    /// it the home key would end in '\r' and miss its entry in Homes. Together the two options also
    /// drop lines that hold only spaces. The second split does not trim, so a space beside a bar
    /// stays in the field: "4 | reef" gives the key " reef", which the ordinal lookup in Homes does
    /// not match. Empty fields are kept, so two bars in a row do not shift the later columns.
    /// </summary>
    private static string[][] Rows(string lines) =>
        lines.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(l => l.Split('|'))
            .ToArray();

    /// <summary>
    /// Maps fields to the record by position, so the column order of CreatureLines and the
    /// parameter order of Creature have to change together. The line for メダカ, "メダカ|青鳉|Japanese Rice
    /// Fish|1|2|4|river", gives size class 1, sizes 2 to 4 and home "river". A row with too few
    /// fields throws, while fields beyond the seventh are ignored. The values themselves are not
    /// compared with anything: a size class outside 1 to 10, a smallest size above the largest or
    /// an unknown home key passes through here. ToList builds the records once, in line order,
    /// which the numbering by index relies on.
    /// </summary>
    private static List<Creature> ParseCreatures(string lines) =>
        Rows(lines).Select(f => new Creature(f[0], f[1], f[2], Int(f[3]), Int(f[4]), Int(f[5]), f[6])).ToList();

    /// <summary>
    /// Separate from ParseCreatures because the columns differ from the fourth field on: the sizes
    /// are f[3] and f[4], and the home is f[5]. Keep each kind of row in its own table, since a
    /// mix-up is not always noticed. An ordinary row ending "1|4|7|reef" would be accepted here as
    /// sizes 1 to 4 with the home "7", its real home ignored as a surplus field. The other way
    /// round fails at once: イルカ, ending "200|400|open", would make ParseCreatures read "open" as a
    /// number and throw a FormatException.
    /// </summary>
    private static List<BigCreature> ParseBigCreatures(string lines) =>
        Rows(lines).Select(f => new BigCreature(f[0], f[1], f[2], Int(f[3]), Int(f[4]), f[5])).ToList();

    /// <summary>
    /// Parses with the invariant culture so that the tables read the same whatever the regional
    /// settings of the machine. Only whole numbers are accepted: "1200" works, but "2.5", "1,200"
    /// and an empty field throw a FormatException, and a number beyond the range of int throws an
    /// OverflowException. Sizes below a centimetre therefore have to be rounded in the table, where
    /// the smallest entry is 1. A leading minus sign would be accepted, as no range is checked.
    /// </summary>
    private static int Int(string s) => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture);
}
