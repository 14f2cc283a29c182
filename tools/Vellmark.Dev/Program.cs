using System.CommandLine;

var root = new RootCommand("The developer's command. Each verb ends on a line of name=value pairs.");
foreach (var verb in Verb.All())
    root.Add(verb);
return root.Parse(args).Invoke();
