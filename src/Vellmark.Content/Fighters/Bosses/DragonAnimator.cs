/*
 * Runs the siege as one routine, Besiege, which flies to the perch and then loops through rest,
 * warning and fire. The routine sets only goals, flying and wantedBow, and switches the fire and
 * the warning; OnUpdate turns the goals into wing, neck and tail angles each frame. A NewAttack
 * trigger ends the routine wherever it is and starts it afresh, and the flags for the perch are
 * read at that moment.
 */
namespace Vellmark.Content.Fighters;

/// <summary>
/// Flies the dragon to the perch that its flag names. There it goes round and round: it rests, rears up in warning, and
/// breathes fire on the castle.
/// </summary>
public sealed class DragonAnimator : Animator
{
    private const float FlightSeconds = 4.5f,
        FlightHeight = 14;
    private const float RestSeconds = 8,
        RearSeconds = 2,
        BreathSeconds = 4;

    public FinalBossDragon dragon = null!;

    /// <summary>Left, right and middle.</summary>
    public required SceneObject[] perches;

    /// <summary>Right and left.</summary>
    public required SceneObject[] wings;
    public required SceneObject neck;
    public required SceneObject tail;

    /// <summary>Shown round the castle before and while it burns.</summary>
    public required SceneObject warning;

    private bool flying;
    private float beat;

    /// <summary>Degrees forward.</summary>
    private float wantedBow,
        bow;

    /// <summary>
    /// Right wins if both flags are set, and left is the fallback if neither is.
    /// </summary>
    private SceneObject Perch =>
        perches[
            GetFlag(FinalBossDragon.AttackRight) ? 1
            : GetFlag(FinalBossDragon.AttackMiddle) ? 2
            : 0
        ];

    protected override void OnStart()
    {
        // The first flight starts where the dragon is, so this sets it 40 up and 40 back before
        // Besiege reads the position.
        Position += (Vector3.Up - Object.Forward) * 40;
        StartRoutine(Besiege());
    }

    protected override void OnUpdate()
    {
        if (TakeTrigger(FinalBossDragon.NewAttack))
        {
            StopAllRoutines();
            // A stopped routine never reaches its own Rest, so without this the fire and the
            // warning would stay on during the flight.
            Rest();
            StartRoutine(Besiege());
        }
        beat += Time.Delta * (flying ? 7 : 1.8f);
        // At 90 degrees a second the neck has come from -35 to 19 when the fire starts 0.6 seconds
        // later, and reaches 25 just after.
        bow = Maths.MoveTowards(bow, wantedBow, 90 * Time.Delta);
        // In flight the wings swing between -28 and 44 degrees. On the perch they follow the neck:
        // about 45 when it rears at -35, about 15 when it bows to 25.
        var lift = flying ? 8 + 36 * MathF.Sin(beat) : 28 - bow / 2 + 7 * MathF.Sin(beat);
        (wings[0].LocalRotation, wings[1].LocalRotation) = (
            Quaternion.Euler(0, 0, lift),
            Quaternion.Euler(0, 0, -lift)
        );
        neck.LocalRotation = Quaternion.Euler(bow + 3 * MathF.Sin(beat), 0, 0);
        tail.LocalRotation = Quaternion.Euler(0, 18 * MathF.Sin(beat * 0.6f), 0);
    }

    private IEnumerator<Wait> Besiege()
    {
        yield return Wait.For(FlyTo(Perch));
        // The first rest is halved to 4 seconds, so that an arrival is soon followed by fire.
        for (var rest = RestSeconds / 2; ; rest = RestSeconds)
        {
            yield return Wait.Seconds(rest);
            (wantedBow, warning.Position) = (-35, dragon.castleCenter.Position);
            warning.SetActive(true);
            yield return Wait.Seconds(RearSeconds);
            wantedBow = 25;
            yield return Wait.Seconds(0.6f);
            Breathe();
            yield return Wait.Seconds(BreathSeconds);
            Rest();
        }
    }

    private IEnumerator<Wait> FlyTo(SceneObject perch)
    {
        // Taken once, before the wait: the steps below overwrite Position and Rotation, so
        // blending from the live values would compound.
        var (start, facing) = (Position, Rotation);
        flying = true;
        yield return Wait.Over(
            FlightSeconds,
            t =>
            {
                Position =
                    Vector3.Lerp(start, perch.Position, Maths.SmoothStep(0, 1, t))
                    + Vector3.Up * FlightHeight * Curve.Arch.Evaluate(t);
                Rotation = Quaternion.SlerpClamped(facing, perch.Rotation, t);
            }
        );
        flying = false;
        Blasts.Touchdown.Instantiate(Position);
    }

    private void Breathe()
    {
        var way = dragon.castleCenter.Position + Vector3.Up * 3 - dragon.puke.Position;
        dragon.puke.Rotation = Quaternion.FromTo(Vector3.Up, way);
        // Speed grows with distance, so from any perch the fire needs about a second: 40 away, it
        // leaves at 40 to 44.
        dragon.puke.speed = (way.Length(), way.Length() * 1.1f);
        dragon.pukingLogic.Position = dragon.castleCenter.Position;
        dragon.EnablePuke();
    }

    private void Rest()
    {
        wantedBow = 0;
        warning.SetActive(false);
        dragon.DisablePuke();
    }
}
