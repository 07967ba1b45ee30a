using System.Collections;
using System.Runtime.InteropServices;

namespace Pondaro;

/// <summary>Value helpers shared by the save stores.</summary>
public static class MySQLUtility
{
    /// <summary>An independent copy of a save value: every list and nested table inside is copied.</summary>
    /// <remarks>Texts and boxed numbers are immutable, so they are shared rather than copied; a value of any
    /// other reference kind (never stored by the game) is shared too.</remarks>
    public static object? DeepCopy(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case List<int> ints:
                return new List<int>(ints);
            case List<long> longs:
                return new List<long>(longs);
            case List<string?> texts:
                return new List<string?>(texts);
            case List<double> doubles:
                return new List<double>(doubles);
            case Dictionary<string, object?> table:
            {
                var copy = new Dictionary<string, object?>(table.Count, table.Comparer);
                foreach (var (k, v) in table)
                    copy[k] = DeepCopy(v);
                return copy;
            }
            case Array array:
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                    copy.SetValue(DeepCopy(copy.GetValue(i)), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType:
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var element in list)
                    copy.Add(DeepCopy(element));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>An independent copy of a save value of a known kind.</summary>
    public static T DeepCopy<T>(T value) => (T)DeepCopy((object?)value)!;

    /// <summary>True when two save values are of the same kind and hold the same contents: lists element by
    /// element, tables entry by entry in their order, scalars by value.</summary>
    /// <remarks>Kinds count, so an int 5 and a long 5 differ, as their records do. Equal values always encode to
    /// the same record text, which is what the SQLite store relies on to skip a row.</remarks>
    public static bool ValueEquals<T>(T a, T b) => ValueEquals((object?)a, (object?)b);

    private static bool ValueEquals(object? a, object? b)
    {
        if (a is null || b is null)
            return a is null && b is null;
        if (a.GetType() != b.GetType())
            return false;
        switch (a)
        {
            case string text:
                return text == (string)b;
            // The lists a save holds are compared in their own kind, without a box for each element.
            case List<int> ints:
                return Same(ints, (List<int>)b);
            case List<long> longs:
                return Same(longs, (List<long>)b);
            case List<double> doubles:
                return Same(doubles, (List<double>)b);
            case List<float> floats:
                return Same(floats, (List<float>)b);
            case List<bool> flags:
                return Same(flags, (List<bool>)b);
            case List<uint> counts:
                return Same(counts, (List<uint>)b);
            case List<string?> texts:
                return Same(texts, (List<string?>)b);
            case IDictionary table:
                return TablesEqual(table, (IDictionary)b);
            case IEnumerable items:
                return SequencesEqual(items, (IEnumerable)b);
            default:
                return a.Equals(b);
        }
    }

    private static bool TablesEqual(IDictionary a, IDictionary b)
    {
        if (a.Count != b.Count)
            return false;
        var left = a.GetEnumerator();
        var right = b.GetEnumerator();
        while (left.MoveNext())
        {
            if (!right.MoveNext() || !ValueEquals(left.Key, right.Key) || !ValueEquals(left.Value, right.Value))
                return false;
        }

        return !right.MoveNext();
    }

    // Element by element as the boxed comparison does it: NaN equals NaN, and 0 equals -0.
    private static bool Same<T>(List<T> a, List<T> b) where T : IEquatable<T>? =>
        CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    private static bool SequencesEqual(IEnumerable a, IEnumerable b)
    {
        var left = a.GetEnumerator();
        var right = b.GetEnumerator();
        while (left.MoveNext())
        {
            if (!right.MoveNext() || !ValueEquals(left.Current, right.Current))
                return false;
        }

        return !right.MoveNext();
    }
}
