/*
 * Starts the game with the command line's arguments and exits with the code that the run returns.
 */
using Mirvo.Engine.Desktop;
using Saucer.Content;

return DesktopProgram.Run(SaucerGame.Definition, args);
