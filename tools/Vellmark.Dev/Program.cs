using System.CommandLine;

// VELLMARK_FRESH_TREES=1 builds every tree anew: a seeded play must come out the same as one that reuses spent trees.
Template.ReusesSpentTrees = Environment.GetEnvironmentVariable("VELLMARK_FRESH_TREES") != "1";

var root = new RootCommand("The developer's command. Each verb ends on a line of name=value pairs.");
foreach (var verb in Verb.All())
    root.Add(verb);
return root.Parse(args).Invoke();
