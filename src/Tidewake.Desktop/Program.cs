/*
 * Returns as the exit code what LaunchOptions.Parse makes of the arguments and GameHost.Run.
 */
using Tidewake.Desktop;

return LaunchOptions.Parse(args, GameHost.Run);
