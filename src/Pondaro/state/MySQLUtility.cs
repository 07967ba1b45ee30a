using System.Collections;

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
}
