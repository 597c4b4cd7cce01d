namespace Quennoby.Art;

/// <summary>The chop of rotor blades over the whine of a turbine.</summary>
internal static class RotorSound
{
    // Every tone fits the loop a whole number of times, so that it has no seam.
    private const float Seconds = 1;
    private const float BladesPerSecond = 14;

    public static Sound Make()
    {
        var random = new Random(1);
        var rush = 0f;
        return Sound.FromWave(Seconds, time =>
        {
            rush += 0.09f * (random.Between(-1, 1) - rush);
            var sinceBlade = time * BladesPerSecond % 1;
            var slap = MathF.Min(1, sinceBlade * 30) * MathF.Exp(-5.5f * sinceBlade);
            var thump = float.SinPi(2 * 5 * sinceBlade) * slap;
            var turbine = 0.018f * float.SinPi(2 * 1260 * time) + 0.03f * float.SinPi(2 * 168 * time);
            return 0.42f * thump + rush * (0.3f + 1.1f * slap) + turbine;
        });
    }
}
