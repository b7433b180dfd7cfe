namespace Orvane.Bench;

/// <summary>
/// dotnet run -c Release --project bench/Orvane.Bench [-- frame | battle | startup | init | render PATH | render-scene PATH | render-advert PATH | render-battle FOLDER]
/// With no argument runs the frame and start-up figures.
/// </summary>
static class BenchMain
{
    public static int Run(string[] args)
    {
        var what = args.Length > 0 ? args[0] : "all";
        switch (what)
        {
            case "all":
                StartupBench.Run();
                FrameBench.Run();
                return 0;
            case "frame":
                FrameBench.Run();
                return 0;
            case "battle":
                BattleBench.Run();
                return 0;
            case "startup":
                StartupBench.Run();
                return 0;
            case "init":
                return InitBench.Run();
            case "render" when args.Length == 2:
                return RenderCheck.Run(args[1]);
            case "render-scene" when args.Length == 2:
                return RenderCheck.RunScene(args[1]);
            case "render-advert" when args.Length == 2:
                return AdvertShot.Run(args[1]);
            case "render-battle" when args.Length == 2:
                return BattleShots.Run(args[1]);
            default:
                Console.Error.WriteLine("usage: Orvane.Bench [frame | battle | startup | init | render PATH | render-scene PATH | render-advert PATH | render-battle FOLDER]");
                return 2;
        }
    }
}
