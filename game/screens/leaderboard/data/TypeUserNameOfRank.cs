/// <summary>The made-up players' nicknames, shown as they are spelt here.</summary>
public enum TypeUserNameOfRank
{
    /// <summary>
    /// Fixing this at -1 makes TurboTurnip 0 and lets the rest count up by one. DataRank casts
    /// drawn numbers to these names, so the run must stay free of gaps.
    /// </summary>
    NONE = -1,
    /// <summary>
    /// Order decides who can draw a name. The player made at position 10 draws from 10 upwards,
    /// which starts at ValetVera, so TurboTurnip can go only to position 0. Draws are independent,
    /// and two players may share a name.
    /// </summary>
    TurboTurnip, KerbsideKit, MissIndicator, ZippyOtter, CaptainClutch, NitroNoodle, ParallelPam, HonkHonk,
    DriftyDumpling, SirSkidsalot, ValetVera, GearGoblin, MangoMotor, LoopyLuca, BumperBea, TinyTrucker, RoadRadish,
    WheelyWendy, SpeedyScone, PitStopPip, ConeCollector, DashingDodo, VroomVicky, AxleAnnie, MuddyMoose, LateBraker,
    SunroofSam, ComfyCruiser, PedalPanda, HubcapHero, RustyRocket, BeepBoop, LemonLimo, TarmacTom, GloveboxGil,
    SleepySedan, FuzzyDice, OneMoreLap, JollyJalopy, DetourDot, WaffleWagon, MintyMoped, CurvyCarlos, ZigZagZoe,
    PocketRacer, CosmicCabbie, BiscuitBus, SlowPokeJo, TidyTyres, NeonNewt, PickleVan, RallyRaccoon, GreenLightGus,
    MapleMiles, HandbrakeHal, PeachyPiston, BayFinder, OllieOverpass, SnugFit, DizzyDiesel, KoalaKart, MirrorMira,
    ToastyTorque, LuckyLane, WiperWillow, GravelGecko, CheekyChassis, RoundaboutRo, BananaBrakes, SmoothSofia,
    TailgateTaro, PuddleJumper, ChromeCrumpet, LittleLorry, MochiMotors, SwervyIrvy, FoggyFenders, QuickQuokka,
    BerryBuggy, NoScratches, SpareWheel, HairpinHana, CocoaCoupe, TangoTaxi, WobblyWalrus, IdleIda, PixelPickup,
    SundayDriver, MightyMinh, RampRanger, OlivesOnTour, CruisingCleo, BoltBadger, PaprikaPace, LaneLlama, ThirdGear,
    ShortcutShay, PlumPedals, GaragePixie, NimbleNoor, TofuTurbo, MarcoMerge, HappyHatch, VelvetVroom, KindKerb,
    ArrowArjun, PepperPark, DustyDuck, FullTankFern, TootToot, MeterMeerkat, ScootScout, RadioRafa, GentleGiant,
    WanderWombat, CrispyCorner, BlinkerBen, YellowYak, SafetyFrog, ElectricElla, NachoRide, CamperKai, TwistyTess,
    PoleParker, LazyLapwing, SparkPlum, MotorMole, GiddyGasket, FlashFlamingo, RelayRemy, OrbitOwl, SeatbeltSue,
    DoodleDrive, CloudCruiser, TrickyTrike, BrakeDancer, JunctionJun, WhizzWren, HonestHorn, PolkaPiston, LastSpot,
    /// <summary>
    /// A name added here also adds a player, because DataRank makes as many as there are values.
    /// Renaming one changes the text on screen, as the rows print the member's own name.
    /// </summary>
    UphillUma, NightShiftNia, TenPointTurn, FinishLineFin, HomeByTea, GoGoGuava,
}
