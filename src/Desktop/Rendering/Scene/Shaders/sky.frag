in vec2 place;
uniform vec3 horizon, zenith;
uniform vec2 heights;
out vec4 pixel;

void main() { pixel = vec4(mix(horizon, zenith, clamp((place.y - heights.x) / (heights.y - heights.x), 0., 1.)), 1); }
