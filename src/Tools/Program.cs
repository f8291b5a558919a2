/*
 * Starts the command line: it gathers the verbs under one root command, which picks the verb from
 * the arguments and runs it. A verb can be called only if it is listed here.
 */
using System.CommandLine;
using Bannerkeep.Tools.Balance;
using Bannerkeep.Tools.Bench;
using Bannerkeep.Tools.Careers;
using Bannerkeep.Tools.Check;
using Bannerkeep.Tools.Drive;
using Bannerkeep.Tools.Edit;
using Bannerkeep.Tools.Gallery;
using Bannerkeep.Tools.Monkeys;
using Bannerkeep.Tools.Sim;
using Bannerkeep.Tools.Sounds;

namespace Bannerkeep.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var tools = new RootCommand(
            "Runs Bannerkeep with no display. Each verb prints one JSON object as its last line."
        )
        {
            new BenchVerb(),
            new CareerVerb(),
            new CheckVerb(),
            new DriveVerb(),
            new EditVerb(),
            new SimVerb(),
            new SoundsVerb(),
            new SurveyVerb(),
            new GalleryVerb(),
            new MonkeyVerb(),
        };
        // What Invoke returns becomes the exit code of the process, so scripts can tell how a verb
        // ended.
        return tools.Parse(args).Invoke();
    }
}
