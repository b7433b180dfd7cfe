/*
 * Passes the command line to BenchMain.Run and exits with its code.
 */
using Orvane.Bench;

return BenchMain.Run(args);
