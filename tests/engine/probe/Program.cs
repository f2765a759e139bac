/*
 * Hands the probe's scenes and the command line to the desktop runner, whose result becomes the
 * exit code.
 */
using Mirvo.Engine.Desktop;
using Mirvo.Engine.Probe;

return DesktopProgram.Run(ProbeApp.Definition, args);
