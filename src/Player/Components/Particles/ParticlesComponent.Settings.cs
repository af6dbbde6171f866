/*
 * Translates the book's data into settings of the particle system and into fields that playing and
 * steering use later. CreateRenderer calls the four readers in the order shape, emission, motion,
 * ageing, and that order matters: motion needs isPointShape from the shape, and ageing may set to
 * 0 the particle limit that emission set. Lifetime and rotation are only provisional here, since
 * each newborn gets its own random values in OnLateUpdate.
 */
namespace VavaVerevu.Components;

public sealed partial class ParticlesComponent
{
    const int NO_PATH = -1;
    const int DEFAULT_COUNT = 100;

    /// <summary>Where the time between two shots lies, from the shortest lifetime to the longest.</summary>
    const float SHOT_STEP_SHARE = 0.75f;

    /// <summary>Seconds. Shots with no time between them would all run inside one call, perhaps without end.</summary>
    const float MIN_SHOT_STEP = 0.01f;

    const int OVERLAPPING_FADE_KEYS = 8;

    void ReadShape(DataTable data)
    {
        var type = data["emitter_type"];
        // An unknown or missing type counts as a point. A path zone does not, though it starts as
        // a sphere of radius 0: PostInitialize swaps in the path's line if it finds one.
        isPointShape = type is not ("SphereZone" or "CubeZone" or "PathZone");
        curveZoneId = type is "PathZone" ? data.Get("curveZone", NO_PATH) : NO_PATH;
        system.Shape = type switch
        {
            "SphereZone" => new SphereEmitter(
                data.GetFloat("sphere_radius"),
                data.Get("emit_from_shell", false)
            ),
            "CubeZone" => new BoxEmitter(data.Get("box_size", Vector3.Zero)),
            _ => new SphereEmitter(0),
        };
    }

    void ReadEmission(DataTable data)
    {
        var rate = data.GetFloat("rate", 1);
        (minLifeTime, maxLifeTime) = ReadPair(data, "life_time", 1);
        shots = data.Get("shots", false);
        prewarm = !shots && data.Get("prewarm", false);
        system.MaxParticles = data.Get("count", DEFAULT_COUNT);
        // The mark puts a new particle above any real lifetime, which is how OnLateUpdate
        // recognises it.
        system.StartLifetime = maxLifeTime + NEWBORN_MARK;
        system.EmissionEnabled = system.Looping = !shots;

        if (shots)
        {
            // For shots the rate is their number, rounded up: 2.3 gives 3, and 0 gives shots
            // without end.
            shotsCount = (int)MathF.Ceiling(rate);
            // Lifetimes of 1 and 3 seconds give a shot every 2.5 seconds.
            shotsStep = float.MaxNumber(float.Lerp(minLifeTime, maxLifeTime, SHOT_STEP_SHARE), MIN_SHOT_STEP);
            // Taken before the limit is doubled: a count of 100 fires 100 a shot with room for
            // 200.
            shotsParticles = system.MaxParticles;

            // A shot is fired while the last of the one before still live.
            system.MaxParticles *= 2;
        }
        else
        {
            system.Rate = rate;
            system.Burst = (int)MathF.Floor(rate);
        }
    }

    void ReadMotion(DataTable data)
    {
        curvePathId = data.Get("curvePath", NO_PATH);
        // The data gives the full width of the random range, and the kick runs from -1 to 1, so 4
        // becomes a change of -2 to 2.
        drift = data.Get("drift", Vector3.Zero) / 2;
        impulse = data.GetFloat("impulse");
        (minRotation, maxRotation) = ReadPair(data, "rotation", 1);

        // Other shapes start at rest and get their impulse in FinishNewborn, away from the
        // emitter's centre.
        system.StartSpeed = isPointShape ? impulse : 0;
        system.StartRotation = (minRotation + maxRotation) / 2;
        system.RotationSpeed = ReadPair(data, "life_rotation", 0);
        system.Velocity = data.Get("velocity", Vector3.Zero);
        system.Acceleration = data.Get("acceleration", Vector3.Zero);
    }

    void ReadAgeing(DataTable data)
    {
        var (birthSize, deathSize) = ReadPair(data, "life_size", 1);
        system.SizeOverLife = (MathF.Abs(birthSize), MathF.Abs(deathSize));

        if (data["life_color"] as Color32[] is not [var birth, var death, ..])
        {
            // It still completes on time, so that what is wired after it goes on.
            ReportBadData("its particles need two colours in \"life_color\"");
            system.MaxParticles = 0;
            return;
        }

        var (fadeIn, fadeOut) = ReadPair(data, "life_opacity", 0);
        system.ColorOverLife = new(
            birth,
            death,
            [.. AlphaKeys(Maths.Clamp01(fadeIn), Maths.Clamp01(fadeOut))]
        );
    }

    /// <summary>Both fades are shares of a life. Where they overlap, the particle never becomes opaque.</summary>
    static IEnumerable<(float Time, float Alpha)> AlphaKeys(float fadeIn, float fadeOut)
    {
        // Each share is at most 1, so a sum above 1 means that neither is 0 and the divisions
        // below are sound. With 0.8 and 0.6, key 4 lies at 4/7 and gets 0.71 * 0.71, about 0.51.
        if (fadeIn + fadeOut > 1)
        {
            for (var key = 0; key < OVERLAPPING_FADE_KEYS; key++)
            {
                var time = key / (OVERLAPPING_FADE_KEYS - 1f);
                yield return (time, Maths.Clamp01(time / fadeIn) * Maths.Clamp01((1 - time) / fadeOut));
            }
            yield break;
        }

        // Shares of 0.2 and 0.3 give keys at 0, 0.2, 0.7 and 1. A fade of 0 leaves out its
        // transparent key, which would otherwise share its time with an opaque one.
        if (fadeIn != 0)
            yield return (0, 0);
        yield return (fadeIn, 1);
        yield return (1 - fadeOut, 1);
        if (fadeOut != 0)
            yield return (1, 0);
    }

    /// <summary>
    /// A missing pair becomes the fallback twice. The two values are not put in order.
    /// </summary>
    static (float, float) ReadPair(DataTable data, string key, float fallback)
    {
        var pair = data.Get(key, new Vector2(fallback));
        return (pair.X, pair.Y);
    }
}
