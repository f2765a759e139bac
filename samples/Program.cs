/*
 * Starts the samples' app and hands its result back as the exit code.
 */
using Mirvo.Engine.Desktop;
using Saucer.Samples;

return DesktopProgram.Run(SampleApp.Definition, args);
