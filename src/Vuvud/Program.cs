/*
 * Passes the process arguments to CommandLine.Run and returns its result as the exit code.
 */
using Vuvud;

return CommandLine.Run(args);
