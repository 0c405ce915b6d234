namespace RedlineGarage;

/// <summary>What the garage's and the race's rev gauges have in common.</summary>
internal static class CarGauge
{
    public const int FIRST_GEAR = 1;

    /// <summary>The speed at a share of the car's top speed.</summary>
    public static int SpeedAt(this ConfigCar car, float share) => (int)MathF.Floor(car.SpeedBase * Math.Clamp(share, 0, 1));

    /// <summary>The revs at a share of the car's rev range.</summary>
    public static float RpmAt(this ConfigCar car, float share) =>
        car.RpmMin + (car.RpmMax - car.RpmMin) * Math.Clamp(share, 0, 1);

    public static void ShowStandstill(this UiRpmItem gauge, int rpm)
    {
        gauge.SetPointer(0);
        gauge.SetSpeed(0);
        gauge.SetGear(FIRST_GEAR);
        gauge.SetRpm(rpm);
    }
}
