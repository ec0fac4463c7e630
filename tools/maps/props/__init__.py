"""The scenery: flat, round shapes with a thick outline, one shade, one highlight and a soft ground shadow."""
