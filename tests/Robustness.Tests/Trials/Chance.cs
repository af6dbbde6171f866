/*
 * Adds draws to Random that take their numbers from the instance they are called on, so a seeded
 * one repeats its choices.
 */
namespace Robustness.Tests;

/// <summary>Ways of choosing at random.</summary>
static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int cases) => random.Next(cases) == 0;

        public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
