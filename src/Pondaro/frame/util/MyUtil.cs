using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Helpers every subsystem calls: the money text, the clock of every stored time, countdown texts, share
/// texts and pictures, and small text, random and link helpers.</summary>
public static partial class MyUtil
{
    /// <summary>The side of a tank that a viewing spot lies on.</summary>
    public enum DIR
    {
        LEFT = 0,
        TOP = 1,
        RIGHT = 2,
        BOTTOM = 3,
    }

    /// <summary>Unit texts by index u, standing for 1000^u: "", "A" to "Z", then "Za" to "Zz".</summary>
    public static readonly string[] myTani;

    public const int MAX_TANI = 52;

    /// <summary>Entry u is 10^(-3u).</summary>
    public static readonly double[] myKeta;

    /// <summary>A hair over 1/3: with exactly 1/3, rounding down would put 1000, 1e6 and the like in the unit below.</summary>
    public const double SHOSU = 0.33333333333334;

    private static readonly Regex pattern = ThousandsPattern();

    static MyUtil()
    {
        myTani = new string[MAX_TANI + 1];
        myTani[0] = "";
        for (var i = 1; i <= 26; i++)
            myTani[i] = ((char)('A' + i - 1)).ToString();
        for (var i = 27; i <= MAX_TANI; i++)
            myTani[i] = "Z" + (char)('a' + i - 27);
        myKeta = new double[MAX_TANI + 1];
        for (var i = 0; i <= MAX_TANI; i++)
            myKeta[i] = double.Parse(i == 0 ? "1" : "1e-" + (3 * i), CultureInfo.InvariantCulture);
    }

    /// <summary>Money as a number with two decimals and a unit letter ("1.23B"); below a thousand it is a fraction
    /// of a thousand ("0.05A"). The third decimal is dropped, not rounded.</summary>
    public static string getMoneyFormatL5(double v) => FormatMoney(v, 2);

    /// <summary><see cref="getMoneyFormatL5"/> written into <paramref name="destination"/> (at least
    /// <see cref="MoneyTextLength"/> long); the number of characters written.</summary>
    public static int getMoneyFormatL5(double v, Span<char> destination) => FormatMoney(v, 2, destination);

    /// <summary>The three-decimal sister of <see cref="getMoneyFormatL5"/>.</summary>
    public static string getMoneyFormat(double v) => FormatMoney(v, 3);

    /// <summary>Room enough for any money text.</summary>
    public const int MoneyTextLength = 40;

    private static string FormatMoney(double v, int decimals)
    {
        Span<char> text = stackalloc char[MoneyTextLength];
        return new string(text[..FormatMoney(v, decimals, text)]);
    }

    private static int FormatMoney(double v, int decimals, Span<char> d)
    {
        var inv = CultureInfo.InvariantCulture;
        int n;
        var k = TruncateToInt(Math.Log10(v) * SHOSU);
        if (k > MAX_TANI)
        {
            d.TryWrite(inv, $"{(decimals == 2 ? "999.99" : "999.999")}{myTani[MAX_TANI]}", out n);
            return n;
        }

        int u;
        double c;
        if (k < 1)
        {
            u = 1;
            c = myKeta[1];
        }
        else
        {
            u = k;
            c = myKeta[k];
        }

        var t = TruncateToInt(v * 1000 * c);
        var b = TruncateToInt(t * 0.001);
        var e = t - 1000 * b;
        if (e < 999)
        {
            if (decimals == 2)
            {
                var f = e / 10;
                d.TryWrite(inv, $"{b}{(f < 10 ? ".0" : ".")}{f}{myTani[u]}", out n);
            }
            else
            {
                d.TryWrite(inv, $"{b}{(e >= 100 ? "." : e >= 10 ? ".0" : ".00")}{e}{myTani[u]}", out n);
            }
        }
        else if (b + 1 < 999)
        {
            d.TryWrite(inv, $"{b + 1}{(decimals == 2 ? ".00" : ".000")}{myTani[u]}", out n);
        }
        else if (u + 1 > MAX_TANI)
        {
            d.TryWrite(inv, $"{(decimals == 2 ? "999.99" : "999.999")}{myTani[MAX_TANI]}", out n);
        }
        else
        {
            d.TryWrite(inv, $"{(decimals == 2 ? "1.00" : "1.000")}{myTani[u + 1]}", out n);
        }

        return n;
    }

    /// <summary>Conversion to a 32-bit integer toward zero; out of range and NaN give the smallest integer, as
    /// the logarithm of 0 must.</summary>
    private static int TruncateToInt(double d)
    {
        if (double.IsNaN(d) || d >= 2147483648.0 || d < -2147483648.0)
            return int.MinValue;
        return (int)d;
    }

    /// <summary>Local milliseconds since 1 January of year 1, from the game's injectable clock.</summary>
    public static long GetMsec() => Time.Now.Ticks / 10000;

    /// <summary>The local date-time of a <see cref="GetMsec"/> value.</summary>
    public static DateTime GetDayByMsec(long msec) => new(msec * 10000, DateTimeKind.Local);

    /// <summary>"MM:SS", minutes with at least two digits (307000 gives "05:07").</summary>
    public static string MSecToMMSS(long msec)
    {
        Span<char> text = stackalloc char[MMSSLength];
        return new string(text[..MSecToMMSS(msec, text)]);
    }

    /// <summary>Room enough for any "MM:SS" text.</summary>
    public const int MMSSLength = 48;

    /// <summary><see cref="MSecToMMSS(long)"/> written into <paramref name="destination"/> (at least
    /// <see cref="MMSSLength"/> long); the number of characters written.</summary>
    public static int MSecToMMSS(long msec, Span<char> destination)
    {
        var m = msec / 60000;
        var s = msec / 1000 - m * 60;
        // Piece by piece: the interpolated form allocated for these long values.
        m.TryFormat(destination, out var n, "00", CultureInfo.InvariantCulture);
        destination[n++] = ':';
        s.TryFormat(destination[n..], out var w, "00", CultureInfo.InvariantCulture);
        return n + w;
    }

    /// <summary>The first lines of every share text, with CR line breaks.</summary>
    public static string getShareText()
    {
        // Without a developer server there is no page to link: "http:///" would be a broken link.
        var link = string.IsNullOrEmpty(MainEngine.domain) ? "" : "アプリ→http://" + MainEngine.domain + "/" + MainEngine.push_app_id + "\n";
        var text = MainEngine.appName + "\n" + link;
        return text.Replace("\n", "\r");
    }

    /// <summary>Opens the review page in the browser; nothing happens when no developer server is configured.</summary>
    public static void _review()
    {
        if (string.IsNullOrEmpty(MainEngine.domain))
        {
            Log.Info("review page: no developer server is configured.");
            return;
        }

        OpenUrl("http://" + MainEngine.domain + "/api_v1/review.php?app_id=" + MainEngine.appID);
    }

    public static void lineFriend()
    {
    }

    // The messenger apps' own URL schemes; the browser opener refuses them on a desktop, with a log line.
    public static void _line_kidou() => OpenUrl("line://nv/chat");

    public static void _tw_kidou() => OpenUrl("twitter://post?message=");

    public static void _fb_kidou() => OpenUrl("fb-messenger://");

    public static void _insta_kidou() => OpenUrl("instagram://app");

    /// <summary>Each ASCII digit becomes its full-width form; other characters stay.</summary>
    public static string HanToZenNum(string s)
    {
        var sb = new StringBuilder(s.Length);
        foreach (var ch in s)
            sb.Append(ch is >= '0' and <= '9' ? (char)(ch + 0xFEE0) : ch);
        return sb.ToString();
    }

    /// <summary>Removes leading and trailing runs of spaces, CR and LF.</summary>
    public static string trim(string s) => s.Trim(' ', '\r', '\n');

    /// <summary>A uniformly drawn integer in [min, max], both ends included.</summary>
    public static int xGetRandom(int min, int max) => RandomSource.Shared.Range(min, max + 1);

    /// <summary>The object's name preceded by each ancestor's name and "/", root first.</summary>
    public static string GetHierarchyPath(Transform t)
    {
        var path = t.SceneObject.Name;
        for (var p = t.Parent; p is not null; p = p.Parent)
            path = p.SceneObject.Name + "/" + path;
        return path;
    }

    /// <summary>The decimal text of n with "," before every group of three digits from the right.</summary>
    public static string numberFormat(long n) =>
        pattern.Replace(n.ToString(CultureInfo.InvariantCulture), ",");

    public static int Int(string? s) => s is null ? 0 : int.Parse(s, CultureInfo.InvariantCulture);

    public static int Int(int s) => s;

    public static int Int(float s) => (int)MathF.Floor(s);

    /// <summary>Moves target upwards by half the display's extra height times power, in its own space.</summary>
    public static void dispAdjustY(Transform target, float power) =>
        target.LocalPosition += new Vector3(0f, (1120f - MainEngine.displayHeight) * 0.5f * power * target.LossyScale.Y, 0f);

    /// <summary>Moves target to the right by half the display's extra width times power, in its own space.</summary>
    public static void dispAdjustX(Transform target, float power) =>
        target.LocalPosition += new Vector3((640f - MainEngine.displayWidth) * 0.5f * power * target.LossyScale.X, 0f, 0f);

    /// <summary>Whether a tap at the button's position would reach it: the first UI hit there must be the button's
    /// own object (by name); otherwise the log names what is in the way.</summary>
    public static bool IsButtonClickable(Button button)
    {
        var canvas = Canvas.Of(button.SceneObject);
        if (canvas is null)
        {
            Log.Info("ターゲットのキャンバスがない");
            return false;
        }

        var point = Vector2.Transform(Vector2.Zero, canvas.DrawMatrix(button.Transform));
        Vector2 screen;
        if (canvas.IsOverlay)
        {
            screen = point;
        }
        else
        {
            var camera = canvas.RootCanvas.WorldCamera ?? Camera.Main;
            if (camera is null)
            {
                Log.Info("ターゲットのキャンバスがない");
                return false;
            }

            var s = camera.WorldToScreenPoint(new Vector3(point, 0f));
            screen = new Vector2(s.X, s.Y);
        }

        var hits = new List<UIRaycastHit>();
        World.Current.GetSystem<UISystem>().RaycastAll(screen, hits);
        if (hits.Count == 0)
        {
            Log.Info("なにもありません");
            return false;
        }

        if (hits[0].SceneObject.Name == button.SceneObject.Name)
        {
            Log.Info("タップできる");
            return true;
        }

        Log.Info(hits[0].SceneObject.Name + "が邪魔しています");
        return false;
    }

    /// <summary>A new card of the given size with the layers pasted at their lower-left pixel positions.</summary>
    public static Texture CreateTextureBlend(Vector2 size, IReadOnlyList<Texture> textures, IReadOnlyList<Vector2> points)
    {
        var card = new Texture((int)size.X, (int)size.Y);
        for (var i = 0; i < textures.Count; i++)
            Paste(card, textures[i], (int)points[i].X, (int)points[i].Y);
        card.MarkChanged();
        return card;
    }

    /// <summary>As <see cref="CreateTextureBlend(Vector2, IReadOnlyList{Texture}, IReadOnlyList{Vector2})"/>, each layer
    /// first turned by its angle; each angle used is set to 0.</summary>
    public static Texture CreateTextureBlend(Vector2 size, IReadOnlyList<Texture> textures, IReadOnlyList<Vector2> points, IList<float> rotations)
    {
        var card = new Texture((int)size.X, (int)size.Y);
        for (var i = 0; i < textures.Count; i++)
        {
            var layer = RotateImage(textures[i], rotations[i]);
            rotations[i] = 0f;
            Paste(card, layer, (int)points[i].X, (int)points[i].Y);
        }

        card.MarkChanged();
        return card;
    }

    // Composed a few times a visit, never often enough to be optimised by the runtime on its own, yet within a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paste(Texture card, Texture layer, int px, int py)
    {
        // Row by row on the bytes: a card is several hundred thousand pixels. Clear pixels change nothing and opaque
        // ones replace; only the soft edges between take the colour arithmetic.
        var src = layer.Pixels;
        var dst = card.Pixels;
        int x0 = Math.Max(0, -px), x1 = Math.Min(layer.Width, card.Width - px);
        int y0 = Math.Max(0, -py), y1 = Math.Min(layer.Height, card.Height - py);
        for (var y = y0; y < y1; y++)
        {
            // Rows are stored from the top; y counts from the bottom.
            var rowS = ((layer.Height - 1 - y) * layer.Width) * 4;
            var rowD = ((card.Height - 1 - (py + y)) * card.Width + px) * 4;
            var x = x0;
            while (x < x1)
            {
                var a = src[rowS + x * 4 + 3];
                if (a == 0)
                {
                    x++;
                    continue;
                }

                if (a == 255)
                {
                    // A run of opaque pixels goes over in one copy.
                    var end = x + 1;
                    while (end < x1 && src[rowS + end * 4 + 3] == 255)
                        end++;
                    Buffer.BlockCopy(src, rowS + x * 4, dst, rowD + x * 4, (end - x) * 4);
                    x = end;
                    continue;
                }

                var from = layer.GetPixel(x, y);
                var to = card.GetPixel(px + x, py + y);
                var f = from.A;
                card.SetPixel(px + x, py + y, new Color(to.R + f * (from.R - to.R), to.G + f * (from.G - to.G), to.B + f * (from.B - to.B), to.A));
                x++;
            }
        }
    }

    /// <summary>A copy turned counter-clockwise about its centre by <paramref name="angle"/> degrees; corners that
    /// leave the square are cut.</summary>
    public static Texture RotateImage(Texture texture, float angle)
    {
        var w = texture.Width;
        var h = texture.Height;
        var result = new Texture(w, h);
        var phi = angle * 0.017453292f;
        var sin = MathF.Sin(phi);
        var cos = MathF.Cos(phi);
        for (var row = 0; row < h; row++)
        {
            for (var col = 0; col < w; col++)
            {
                var dx = col - w / 2;
                var dy = row - h / 2;
                var sx = (int)(sin * dy + cos * dx + w / 2);
                var sy = (int)(cos * dy - sin * dx + h / 2);
                if (sx < 0 || sx >= w || sy < 0 || sy >= h)
                    continue;
                result.SetPixel(col, row, texture.GetPixel(sx, sy));
            }
        }

        result.MarkChanged();
        return result;
    }

    private static void OpenUrl(string url) => World.Current.GetSystem<UrlOpener>().Open(url);

    [GeneratedRegex(@"(?<=\d)(?=(\d{3})+$)")]
    private static partial Regex ThousandsPattern();
}
