using System.CommandLine;

var workshop = new RootCommand("Developer tools for Vorlakia. Never shipped.")
{
};

return workshop.Parse(args).Invoke();
