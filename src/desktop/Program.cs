/*
 * Plays in a window, or serves alone when "serve" comes first.
 */
using Vantorel.Desktop;

return new PlayCommand { new ServeCommand() }.Run(args);
