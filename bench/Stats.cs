/*
 * Sorts the values into a new array and takes the middle one, or the mean of the middle two: 1, 2,
 * 4, 9 gives 3, and no values give NaN.
 */
namespace HollowWard.Bench;

public static class Stats
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
        {
            return double.NaN;
        }
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
