/*
 * Hands the arguments and console streams over; the result is the exit code.
 */
using Velmiora.Server;

return ServerCommands.Run(args, Console.Out, Console.Error);
