using Dwellora.Authoring;
using Dwellora.Content;

GameContent.Register();
return new AuthoringCommand(Console.Out, Console.Error).Run(args);
