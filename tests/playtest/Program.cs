/*
 * Passes the arguments to the playtest command and returns its exit code.
 */
using Vantorel.Playtest;

return new PlaytestCommand().Run(args);
