/*
 * Seeded random picks, so that a trial can be repeated from its seed.
 */
namespace Dolvenmir.Tests.Battered;

static class Chance
{
    /// <summary>
    /// An empty list throws, as Next(0) gives 0.
    /// </summary>
    public static T Of<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;
}
