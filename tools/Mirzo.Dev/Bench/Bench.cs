namespace Mirzo.Dev;

public static class Bench
{
    public static int Run(DriverSettings settings) => 0;
}
