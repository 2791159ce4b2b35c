using System.CommandLine;

namespace Tazzle.Tools;

internal sealed class CampaignCommand : Command
{
    public CampaignCommand()
        : base("campaign", "Plays a fresh save from the first level to the last, through the real screens.") =>
        SetAction(_ =>
        {
            string? fault = SoakException.From(CampaignRun.Run);
            Console.WriteLine(fault ?? $"{LevelLibrary.Count} levels played through, with every gift received");
            return fault is null ? 0 : 1;
        });
}
