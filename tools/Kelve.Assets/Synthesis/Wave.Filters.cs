/*
 * Gives Wave its filters, which all run through Filter and differ only in how much of the low,
 * middle and high parts they mix. They change the samples in place, and each call starts from
 * silent state.
 */
namespace Kelve.Assets.Synthesis;

sealed partial class Wave
{
    const double NoResonance = 0.707;

    public Wave LowPass(double hertz) => LowPass(_ => hertz);

    public Wave LowPass(Func<double, double> hertz) => Filter(hertz, NoResonance, low: 1);

    public Wave HighPass(double hertz) => Filter(_ => hertz, NoResonance, high: 1);

    public Wave BandPass(double hertz, double sharpness) => BandPass(_ => hertz, sharpness);

    /// <summary>
    /// At its centre the middle part comes out sharpness times too loud, so dividing by sharpness
    /// brings the peak back to 1.
    /// </summary>
    public Wave BandPass(Func<double, double> hertz, double sharpness) => Filter(hertz, sharpness, band: 1 / sharpness);

    /// <summary>Lifts one band and leaves the rest, as the body of an instrument does.</summary>
    public Wave Resonate(double hertz, double sharpness, double gain) => Filter(_ => hertz, sharpness, 1, gain / sharpness, 1);

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    Wave Filter(Func<double, double> hertz, double sharpness, double low = 0, double band = 0, double high = 0)
    {
        double bandState = 0, lowState = 0;
        return Map((time, sample) =>
        {
            // The frequency must stay below half of Rate, 22,050 Hz, where the tangent shoots to
            // infinity and then turns negative.
            double step = Math.Tan(Math.PI * hertz(time) / Rate);
            double highs = (sample - (1 / sharpness + step) * bandState - lowState) / (1 + step * (step + 1 / sharpness));
            double middle = step * highs + bandState;
            double lows = step * middle + lowState;
            bandState = middle + step * highs;
            lowState = lows + step * middle;
            return low * lows + band * middle + high * highs;
        });
    }
}
