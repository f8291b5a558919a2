in vec2 place;
uniform vec3 horizon, middle, zenith;
uniform vec2 heights;
out vec4 pixel;

void main() {
  float height = 2. * (place.y - heights.x) / (heights.y - heights.x);
  pixel = vec4(mix(mix(horizon, middle, clamp(height, 0., 1.)), zenith, clamp(height - 1., 0., 1.)), 1);
}
